/*
 * Shows the help canvas and holds the game back until the help button or OnClick calls StartGame,
 * which begins the game and hides the canvas. Some previous scenes skip the wait.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>A help overlay before the game starts; coming straight from another game it starts at once.</summary>
public sealed class GameHelp : Component
{
    [Setting]
    private ButtonAssistant? _help;

    [Setting]
    private SceneObject? _canvas;

    protected override void OnStart()
    {
        _canvas?.SetActive(true);
        if (_help is not null)
            _help.onClick += StartGame;
        // A missing navigator counts as an empty name and also starts at once; coming from
        // "Title", the overlay stays up.
        var before = SceneNavigator.Instance?.BeforeSceneName ?? "";
        if (before is "" or "Game" or "Result")
            StartGame();
    }

    private void StartGame()
    {
        GameManager.Instance?.Begin();
        _canvas?.SetActive(false);
    }

    public void OnClick() => StartGame();

    protected override void OnDestroyed()
    {
        if (_help is not null)
            _help.onClick -= StartGame;
    }
}
