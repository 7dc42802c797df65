using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>Back to the title, behind a fade.</summary>
public sealed class BackTitleButtonAssistant : ButtonAssistant
{
    public enum Location
    {
        Game = 0,
        Result = 1,
        StageSelect = 2,
    }

    [Setting]
    private Location _location;

    /// <summary>Where the button stands; kept for the scenes, the fade goes to the title from anywhere.</summary>
    public Location Place => _location;

    public override void OnClick()
    {
        base.OnClick();
        SceneNavigator.Instance?.MoveSceneFade("Title");
    }
}
