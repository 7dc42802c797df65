using Brothwick.Game.Services;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Shell;

/// <summary>
/// Tells the player when progress stops reaching the disk (a read-only or full data folder, or one
/// that another copy of the game holds). The game plays on; the note comes back now and then while
/// the problem lasts, so it is not missed behind a dialog.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public const float ShowSeconds = 4f;
    public const float RepeatSeconds = 180f;

    private bool _wasBlocked;
    private float _sinceShown;

    public static string Message =>
        Device.Language switch
        {
            SystemLanguage.Japanese => "いまは進行状況を保存できません",
            SystemLanguage.ChineseSimplified or SystemLanguage.Chinese or SystemLanguage.ChineseTraditional => "目前无法保存进度",
            SystemLanguage.Korean => "지금은 진행 상황을 저장할 수 없습니다",
            _ => "Progress cannot be saved right now",
        };

    protected override void OnFrame()
    {
        var blocked = PreferenceStore.SavingBlocked;
        _sinceShown += Clock.UnscaledDeltaTime;
        if (blocked && (!_wasBlocked || _sinceShown >= RepeatSeconds))
        {
            ScreenNotice.Show(Message, ShowSeconds, ScreenNotice.HighY);
            _sinceShown = 0f;
        }
        _wasBlocked = blocked;
    }
}
