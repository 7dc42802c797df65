/*
 * Fades to the game when clicked. LoadProgressBar switches it off while the bar fills and on when
 * it is full.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>The load screen's start button, tappable once loading is done.</summary>
public sealed class LoadEndButtonAssistant : ButtonAssistant
{
    [Setting]
    private bool _isInteractable = true;

    public bool IsInteractable => _isInteractable;

    public void ChangeInteractable(bool interactable)
    {
        _isInteractable = interactable;
        // Falls back to a lookup when the base class's button field is not set yet.
        var button = _button ?? GetComponent<Platform.Ui.UiButton>();
        if (button is not null)
            button.IsEnabled = interactable;
    }

    public override void OnClick()
    {
        base.OnClick();
        SceneNavigator.Instance?.MoveSceneFade("Game");
    }
}
