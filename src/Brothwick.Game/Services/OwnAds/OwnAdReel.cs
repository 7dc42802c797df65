/*
 * Plays a timed animation that pays a reward at its end. Create stores the length and callbacks,
 * then builds the card; OnFrame adds real time, pays once the length is reached, and closes after
 * a short linger. Show redraws the countdown, bar, bowl and coins from _elapsed alone, so the
 * picture follows the clock. Closing goes through the base class, which calls the closed callback
 * once.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services.OwnAds;

/// <summary>
/// The rewarded "video": a short animation of our own with a countdown. Watched to the end it
/// earns the reward and closes by itself; the close button ends it early for nothing.
/// </summary>
public sealed class OwnAdReel : OwnAdCard
{
    /// <summary>
    /// Seconds the reel stays open after the reward, showing "OK"; a 3 second reel closes itself at
    /// about 3.4.
    /// </summary>
    private const float Linger = 0.4f;

    private float _length;
    private float _elapsed;
    private bool _earned;
    private Action? _rewarded;
    private UiLabel? _count;
    private UiSprite? _bar;
    private UiSprite? _bowl;
    private readonly List<UiSprite> _coins = new();

    public float Remaining => MathF.Max(0f, _length - _elapsed);

    public static OwnAdReel Create(Transform root, float seconds, Action rewarded, Action closed)
    {
        var obj = UiKit.Child(root, "RewardedReel");
        obj.AddComponent<UiPanel>().Depth = 11;
        UiKit.Veil(obj.Transform, 0.92f);
        var reel = obj.AddComponent<OwnAdReel>();
        // The length must be set before Build, which ends with a Show that reads it.
        reel._length = seconds;
        reel._rewarded = rewarded;
        reel.OpenWith(closed);
        reel.Build(obj.Transform);
        return reel;
    }

    private void Build(Transform root)
    {
        var card = UiKit.Sprite(root, "Card", "Sprites/Ui/popup", new Vector2(600f, 700f), 1);
        UiKit.Label(card.Transform, "Title", OwnAdTexts.Watching, 40f, new Vector2(380f, 64f), 2, new Vector2(-30f, 270f)).Color = UiKit.Ink;
        _bowl = UiKit.Sprite(card.Transform, "Bowl", "Sprites/Ui/title_bowl", new Vector2(340f, 266f), 3, new Vector2(0f, -10f));
        for (var i = 0; i < 5; i++)
        {
            // Five coins 80 apart run from x = -160 to 160, centred on the card.
            var coin = UiKit.Sprite(card.Transform, "Coin" + i, "Sprites/Ui/coin", new Vector2(44f, 44f), 4, new Vector2(-160f + 80f * i, 120f));
            _coins.Add(coin);
        }
        var track = UiKit.Sprite(card.Transform, "Track", "Sprites/Ui/white", new Vector2(440f, 22f), 2, new Vector2(0f, -210f));
        track.Color = UiKit.Ink with { A = 0.25f };
        _bar = UiKit.Sprite(card.Transform, "Bar", "Sprites/Ui/white", new Vector2(440f, 22f), 3, new Vector2(-220f, -210f));
        // With the pivot on its left edge at x = -220, the bar grows rightwards over the 440 wide
        // track, whose left edge is also -220.
        _bar.Pivot = new Vector2(0f, 0.5f);
        _bar.Color = Color.FromHex("#3FB6A8");
        _count = UiKit.Label(card.Transform, "Count", "", 56f, new Vector2(120f, 80f), 3, new Vector2(0f, -280f));
        _count.Color = UiKit.Gold;
        _count.OutlineWidth = 6f;
        var close = UiKit.Sprite(card.Transform, "CloseButton", "Sprites/Ui/button_close", new Vector2(72f, 72f), 5, new Vector2(250f, 300f));
        UiKit.Button(close, CloseEarly);
        Show();
    }

    protected override void OnFrame()
    {
        // Once closed, the time stops, so a reel ended early cannot earn its reward in a later
        // frame.
        if (!IsOpen)
            return;
        _elapsed += Clock.UnscaledDeltaTime;
        // The reward is checked before the close, so one long frame that jumps from 2.9 to 3.5
        // seconds of a 3 second reel still pays first. _earned keeps it to one payment.
        if (!_earned && _elapsed >= _length)
        {
            _earned = true;
            _rewarded?.Invoke();
        }
        if (_earned && _elapsed >= _length + Linger)
            Finish();
        Show();
    }

    /// <summary>Ends the video now; before the countdown is over that earns nothing.</summary>
    public void CloseEarly() => Finish();

    private void Finish() => CloseOnce();

    private void Show()
    {
        // A length of zero or less counts as complete, which also avoids dividing by zero.
        var t = _length <= 0f ? 1f : Math.Clamp(_elapsed / _length, 0f, 1f);
        // Rounded up, so 2.8 seconds left reads "3" and the count does not reach 0 before the time
        // is over.
        if (_count is not null)
            _count.Text = _earned ? "OK" : string.Format("{0}", (int)MathF.Ceiling(Remaining));
        if (_bar is not null)
            _bar.Size = new Vector2(440f * t, 22f);
        // Width and height change in opposite directions by up to 4 percent, which makes the bowl
        // wobble.
        if (_bowl is not null)
            _bowl.Transform.LocalScale = new Vector3(1f + 0.04f * MathF.Sin(_elapsed * 9f), 1f - 0.04f * MathF.Sin(_elapsed * 9f), 1f);
        for (var i = 0; i < _coins.Count; i++)
        {
            // Each coin runs a fifth of a cycle ahead of the one before it, and a cycle lasts 1 /
            // 1.2, about 0.83 seconds.
            var phase = (_elapsed * 1.2f + i * 0.2f) % 1f;
            var coin = _coins[i];
            // Squaring the phase speeds up the fall: y is 150 at phase 0, 100 at 0.5 and nears -50
            // at the end. The coin has faded out by then, which hides its jump back to the top.
            coin.Transform.LocalPosition = new Vector3(-160f + 80f * i, 150f - 200f * phase * phase, 0f);
            coin.Alpha = 1f - phase;
        }
    }
}
