namespace Brothwick.Game.Foundation.Buttons;

/// <summary>Shows the pause canvas and stops time; going to the background pauses too.</summary>
public sealed class PauseButtonAssistant : ButtonAssistant
{
    [Setting]
    private SceneObject? _canvas;

    public override void OnClick()
    {
        base.OnClick();
        ShowPause();
    }

    private void ShowPause()
    {
        TimeExtension.SetTimeScale(0f);
        _canvas?.SetActive(true);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && _canvas is not null && !_canvas.ActiveSelf)
            ShowPause();
    }
}
