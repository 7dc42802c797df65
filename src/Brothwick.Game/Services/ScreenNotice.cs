/*
 * Keeps one reusable pill of text on a persistent interface root and shows it for a few seconds.
 * Show builds the object if there is none, then passes text, time and height to Say, which
 * switches it on. OnFrame counts the time down, fades the pill and switches the object off,
 * leaving it ready for the next call. A new message replaces the one on screen and restarts the
 * countdown; nothing is queued.
 */
using Brothwick.Game.Services.OwnAds;
using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services;

/// <summary>A short note in a pill over the screen: where a shared text went, or that progress is not being saved.</summary>
public sealed class ScreenNotice : Component
{
    public const float ShowSeconds = 2.2f;

    /// <summary>Below the middle, clear of the result screen's buttons.</summary>
    public const float LowY = -360f;

    /// <summary>Under the top bar, clear of dialogs' buttons.</summary>
    public const float HighY = 500f;

    private float _left;
    private UiLabel? _label;
    private UiSprite? _pill;

    /// <summary>
    /// Shared by every caller and kept between messages; Show builds another only when Exists says
    /// this one is gone.
    /// </summary>
    private static ScreenNotice? _current;

    public string Text => _label?.Text ?? "";

    public static ScreenNotice Show(string text, float seconds = ShowSeconds, float y = LowY)
    {
        if (!_current.Exists())
            _current = Create();
        _current.Say(text, seconds, y);
        return _current;
    }

    public static ScreenNotice ShowShared(bool delivered) => Show(SharedMessage(delivered));

    /// <summary>
    /// Languages without a row of their own fall through to the English pair.
    /// </summary>
    public static string SharedMessage(bool delivered) =>
        (Device.Language, delivered) switch
        {
            (SystemLanguage.Japanese, true) => "クリップボードにコピーしました",
            (SystemLanguage.Japanese, false) => "コピーできませんでした",
            (SystemLanguage.ChineseSimplified, true) => "已复制到剪贴板",
            (SystemLanguage.ChineseSimplified, false) => "无法复制",
            (SystemLanguage.Korean, true) => "클립보드에 복사했습니다",
            (SystemLanguage.Korean, false) => "복사하지 못했습니다",
            (_, true) => "Copied to the clipboard",
            _ => "Could not copy the text",
        };

    private static ScreenNotice Create()
    {
        var obj = UiKit.PersistentRoot("ScreenNotice", OwnAdStage.RootDepth - 1);
        var notice = obj.AddComponent<ScreenNotice>();
        notice._pill = UiKit.Sprite(obj.Transform, "Pill", "Sprites/Ui/white", new Vector2(560f, 76f), 0, new Vector2(0f, LowY));
        notice._pill.Color = UiKit.Ink with { A = 0.88f };
        notice._label = UiKit.Label(notice._pill.Transform, "Text", "", 32f, new Vector2(520f, 60f), 1);
        return notice;
    }

    private void Say(string text, float seconds, float y)
    {
        if (_label is not null)
            _label.Text = text;
        if (_pill is not null)
            _pill.Transform.LocalPosition = new Vector3(0f, y, 0f);
        _left = seconds;
        SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        // Unscaled time lets the note run out even while the game's time scale is zero.
        _left -= Clock.UnscaledDeltaTime;
        // Alpha stays at 1 until 0.3 seconds are left, then falls evenly: 0.15 seconds left gives
        // 0.5.
        if (_pill is not null)
            _pill.Alpha = Math.Clamp(_left / 0.3f, 0f, 1f);
        if (_left <= 0f)
            SceneObject.SetActive(false);
    }
}
