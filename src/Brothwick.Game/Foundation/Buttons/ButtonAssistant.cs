using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>Base of every button: the scene binds the toolkit button's click to <see cref="OnClick"/>.</summary>
public class ButtonAssistant : Component
{
    protected UiButton? _button;

    public event Action onClick = delegate { };

    protected override void OnCreate() => _button = GetComponent<UiButton>();

    public virtual void OnClick() => onClick();
}
