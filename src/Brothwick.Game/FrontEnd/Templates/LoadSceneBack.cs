namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>A backdrop that belongs to the load screen only.</summary>
public sealed class LoadSceneBack : Component
{
    protected override void OnStart()
    {
        if (SceneObject.Scene?.Name != "Load")
            SceneObject.Destroy(SceneObject);
    }
}
