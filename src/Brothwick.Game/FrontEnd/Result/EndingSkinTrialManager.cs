namespace Brothwick.Game.FrontEnd.Result;

/// <summary>The popup that says a skin trial has started.</summary>
public sealed class EndingSkinTrialManager : Component
{
    public void OkTouched() => SceneObject.SetActive(false);
}
