namespace Brothwick.Game.Foundation.Buttons;

/// <summary>Leaves the pause canvas and gives time back.</summary>
public sealed class ResumeButtonAssistant : ButtonAssistant
{
    [Setting]
    private SceneObject? _canvas;

    public override void OnClick()
    {
        base.OnClick();
        TimeExtension.RestoreTimeScale();
        _canvas?.SetActive(false);
    }
}
