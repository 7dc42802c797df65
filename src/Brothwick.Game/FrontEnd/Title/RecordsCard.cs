using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Title;

/// <summary>
/// What the ranking button shows on a computer with no online rankings: the player's own records,
/// kept on this computer. It listens for the leaderboard request and puts the card up.
/// </summary>
public sealed class RecordsCard : Component
{
    private const int DrawStarsPerStage = 3;

    [Setting]
    private SceneObject? _card;

    [Setting]
    private UiLabel? _normal;

    [Setting]
    private UiLabel? _hard;

    [Setting]
    private UiLabel? _draw;

    private bool _subscribed;

    protected override void OnStart()
    {
        RankingManager.OnShowLeaderBoard += Show;
        _subscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (_subscribed)
            RankingManager.OnShowLeaderBoard -= Show;
    }

    public void Show()
    {
        var (normal, hard, stars) = Figures();
        SetText(_normal, normal, CommonDefine.TotalStage);
        SetText(_hard, hard, CommonDefine.TotalStageHard);
        SetText(_draw, stars, PMRCommonDefine.TotalStage * DrawStarsPerStage);
        _card?.SetActive(true);
    }

    public void Hide() => _card?.SetActive(false);

    /// <summary>Normal stages cleared, hard stages passed and the drawing mode's best stars.</summary>
    internal static (int normal, int hard, int stars) Figures() =>
        (CommonDefine.GetTotalClearedStage(),
         Math.Clamp(CommonDefine.GetUnlockedStageHard() - 1, 0, CommonDefine.TotalStageHard),
         Math.Max(0, PreferenceStore.GetInt(Define.KEY_COUNT_TOTAL_STAR, 0)));

    private static void SetText(UiLabel? label, int value, int total)
    {
        if (label is not null)
            label.Text = string.Create(CultureInfo.InvariantCulture, $"{value} / {total}");
    }
}
