/*
 * Shows one fixed message about the outcome of a share in a pill that is built once and reused.
 * Show picks or creates the shared object and Say sets the text, refills the countdown and
 * switches it on. OnFrame then fades the pill and switches the object off when the time is up.
 * Showing again during the countdown replaces the text and starts the full time over.
 */
using Brothwick.Game.Services.OwnAds;
using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services;

/// <summary>A short note over the screen after sharing: where the text went, or that it could not be copied.</summary>
public sealed class ShareNotice : Component
{
    public const float ShowSeconds = 2.2f;

    private float _left;
    private UiLabel? _label;
    private UiSprite? _pill;

    private static ShareNotice? _current;

    public string Text => _label?.Text ?? "";

    public static ShareNotice Show(bool delivered)
    {
        if (!_current.Exists())
            _current = Create();
        // Runs for a fresh object and a reused one alike; Create leaves the label empty and the
        // countdown at zero, so the note depends on this call.
        _current.Say(Message(delivered));
        return _current;
    }

    public static string Message(bool delivered) =>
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

    private static ShareNotice Create()
    {
        var obj = UiKit.PersistentRoot("ShareNotice", OwnAdStage.RootDepth - 1);
        var notice = obj.AddComponent<ShareNotice>();
        notice._pill = UiKit.Sprite(obj.Transform, "Pill", "Sprites/Ui/white", new Vector2(560f, 76f), 0, new Vector2(0f, -360f));
        notice._pill.Color = UiKit.Ink with { A = 0.88f };
        notice._label = UiKit.Label(notice._pill.Transform, "Text", "", 32f, new Vector2(520f, 60f), 1);
        return notice;
    }

    private void Say(string text)
    {
        if (_label is not null)
            _label.Text = text;
        _left = ShowSeconds;
        SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        // Counted in unscaled time, so a stopped game clock does not hold the note on screen.
        _left -= Clock.UnscaledDeltaTime;
        // Full alpha until the last 0.3 seconds, then a straight fade; the clamp keeps the value
        // within 0 and 1 when the countdown passes below zero.
        if (_pill is not null)
            _pill.Alpha = Math.Clamp(_left / 0.3f, 0f, 1f);
        if (_left <= 0f)
            SceneObject.SetActive(false);
    }
}
