using Brothwick.Game.Foundation.Buttons;

namespace Brothwick.Game.Services;

/// <summary>A share button: shares the text of its place in the game.</summary>
public sealed class TweetButtonAssistant : ButtonAssistant
{
    [Setting]
    private ShareLocation _location;

    public override void OnClick()
    {
        base.OnClick();
        ShareManager.Instance?.Tweet(_location);
    }
}
