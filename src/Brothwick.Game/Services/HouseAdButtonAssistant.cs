using Brothwick.Game.Foundation.Buttons;

namespace Brothwick.Game.Services;

/// <summary>The cross-promotion button; its "new" badge comes back ten days after the last press.</summary>
public sealed class HouseAdButtonAssistant : ButtonAssistant
{
    public const int INTERVAL_MOREAPPS_LASTVIEW = 10;

    [Setting]
    private SceneObject? _newBadge;

    protected override void OnStart() => _newBadge?.SetActive(BadgeDue(UserData.TimeOfPushedHouseAdButton, WallClock.Now));

    /// <summary>More than nine whole days since the last press.</summary>
    public static bool BadgeDue(DateTime pressed, DateTime now) => (int)(now - pressed).TotalDays > INTERVAL_MOREAPPS_LASTVIEW - 1;

    public override void OnClick()
    {
        base.OnClick();
        _newBadge?.SetActive(false);
        UserData.TimeOfPushedHouseAdButton = WallClock.Now;
    }
}
