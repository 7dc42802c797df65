using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Audio;

/// <summary>A soft tap on every click of the button on its object.</summary>
public sealed class ButtonSound : Component
{
    [Setting]
    private string _seName = "se_tap";

    private UiButton? _button;

    protected override void OnEnabled()
    {
        _button = GetComponent<UiButton>();
        if (_button is not null)
            _button.Clicked += Play;
    }

    protected override void OnDisabled()
    {
        if (_button is not null)
            _button.Clicked -= Play;
    }

    private void Play() => SEManager.Instance?.PlaySE(_seName);
}
