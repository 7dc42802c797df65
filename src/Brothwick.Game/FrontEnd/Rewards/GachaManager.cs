/*
 * Runs a coin machine in which a watched video opens the popup or allows another roll, while the
 * roll itself waits for a tap. Requests go out through RewardVideoAsk and come back to OnReward,
 * which acts on the type stored with the request. RollTouched then starts one routine that plays
 * the animation, draws and pays the prize, and brings back the buttons. The payout is shared
 * between the flying coins and the disable, pause and quit handlers, which pay whatever has not
 * landed.
 */
using System.Collections;
using Brothwick.Game.Foundation.Audio;
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Services;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;
using static Brothwick.Game.Services.RewardVideoListener;

namespace Brothwick.Game.FrontEnd.Rewards;

/// <summary>
/// The coin gacha popup of the result screen: a completed video opens it, the handle turns, the
/// machine shakes, a capsule drops and opens on a prize, and the coins fly into the counter.
/// </summary>
public sealed class GachaManager : Component
{
    [Setting] private SceneObject? _contentObject;
    [Setting] private SceneObject? _groupChangePos;
    [Setting] private SceneObject? _btnGacha;
    [Setting] private SceneObject? _btnGachaSpecial;
    [Setting] private UiSprite? _spriteGachaBox;
    [Setting] private UiSprite? _spriteHandle;
    [Setting] private SceneObject? _spriteCoverParent;
    [Setting] private UiSprite? _spriteBallLeft;
    [Setting] private UiSprite? _spriteBallRight;
    [Setting] private UiSprite? _basicCoinAniamtion;
    [Setting] private UiLabel? _lblCoinsAdd;
    [Setting] private SceneObject? _particleGachaSpecial;
    [Setting] private CoinUI? _labelCoinTotal;
    [Setting] private UiButton? _btnNothanks;
    [Setting] private UiSprite? _btnContinueSpin;
    [Setting] private UiSprite? _btnSpin;

    public string GacharBoxFormat = "";

    /// <summary>
    /// Resting height of the capsule, read again by each ApplyLook, so that method must run while
    /// the capsule is at rest.
    /// </summary>
    private float _startBallY;
    private float _startGroupPosY;
    private Routine? _animationCourotine;
    private PrizePayout? _payout;

    public bool IsSpecialGacha { get; private set; }

    /// <summary>
    /// Stays true until the routine's last step, the no-thanks button, and not just until the prize
    /// is paid.
    /// </summary>
    public bool IsRolling => _animationCourotine is { IsDone: false };

    public PrizePayout? Payout => _payout;

    public int LastPrize { get; private set; }

    protected override void OnCreate()
    {
        if (_groupChangePos is not null)
            _startGroupPosY = _groupChangePos.Transform.LocalPosition.Y;
    }

    protected override void OnEnabled() => ApplyLook();

    private void ApplyLook()
    {
        Show(_btnContinueSpin, false);
        Show(_btnNothanks, false);
        Show(_btnSpin, true);
        var special = IsSpecialGacha;
        GacharBoxFormat = special ? "gacha_body_2_{0}" : "gacha_body_1_{0}";
        if (_groupChangePos is not null)
        {
            var p = _groupChangePos.Transform.LocalPosition;
            // The 40-unit drop is taken from the height saved at creation, so applying the special
            // look repeatedly does not move the group further down.
            _groupChangePos.Transform.LocalPosition = p with { Y = special ? _startGroupPosY - 40f : _startGroupPosY };
        }
        _particleGachaSpecial?.SetActive(special);
        BodyFrame(1);
        _spriteGachaBox?.MakePixelPerfect();
        if (_spriteHandle is not null)
            _spriteHandle.SpriteName = special ? "gacha_handle_2" : "gacha_handle_1";
        if (_spriteBallLeft is not null)
            _spriteBallLeft.SpriteName = special ? "gacha_hit_2" : "gacha_hit_1";
        if (_spriteCoverParent is not null)
        {
            _startBallY = _spriteCoverParent.Transform.LocalPosition.Y;
            _spriteCoverParent.SetActive(false);
        }
        _lblCoinsAdd?.SceneObject.SetActive(false);
    }

    private static void Show(Component? c, bool on) => c?.SceneObject.SetActive(on);

    private void BodyFrame(int frame)
    {
        // The format is empty until ApplyLook has run; after that, frame 3 of the special machine
        // gives "gacha_body_2_3".
        if (_spriteGachaBox is not null && GacharBoxFormat.Length > 0)
            _spriteGachaBox.SpriteName = string.Format(GacharBoxFormat, frame);
    }

    public void GachaTouched() => AskFirst(_btnGacha, RewardType.Gacha);

    public void SpecialGachaTouched() => AskFirst(_btnGachaSpecial, RewardType.SpecialGacha);

    private void AskFirst(SceneObject? offer, RewardType type)
    {
        // Checked before the offer is hidden, so a tap that cannot start a video leaves the button
        // in place.
        if (RewardVideoAsk.IsPending(this) || !RewardVideoAsk.VideoAvailable)
            return;
        offer?.SetActive(false);
        RewardVideoAsk.Ask(this, type, OnReward);
    }

    public void RollTouched()
    {
        // A new roll replaces _payout, and the handlers that settle early reach only the current
        // one. Waiting until the old payout is done keeps its airborne coins covered.
        if (IsRolling || _payout is { IsDone: false })
            return;
        Show(_btnSpin, false);
        _animationCourotine = StartRoutine(RollAnimation());
        CommonNativeManager.Instance?.ReportToFacebookAnalytic(IsSpecialGacha ? "SPGacha_Tap" : "Gacha_Tap");
    }

    public void RollAgainTouched()
    {
        if (RewardVideoAsk.IsPending(this) || !RewardVideoAsk.VideoAvailable)
            return;
        // The routine may still be in its last one-second wait; stopping it keeps the no-thanks
        // button from appearing while the video is pending.
        StopRoutine(_animationCourotine);
        RewardVideoAsk.Ask(this, RewardType.ContinueGacha, OnReward);
    }

    public void OnReward(bool value)
    {
        // Taken before the result is looked at, so a failed video also removes the listener and a
        // new request can be made.
        var type = RewardVideoAsk.Take(this);
        if (!value || type is null)
        {
            // Mended: after a failed roll-again video the player can still leave.
            if (type == RewardType.ContinueGacha)
                Show(_btnNothanks, true);
            return;
        }
        switch (type)
        {
            case RewardType.SpecialGacha:
                Open(true);
                break;
            case RewardType.Gacha:
                Open(false);
                break;
            case RewardType.ContinueGacha:
                // Only the buttons change: the player taps spin again, and IsSpecialGacha keeps
                // its value, so a special machine goes on doubling.
                Show(_btnNothanks, false);
                Show(_btnContinueSpin, false);
                Show(_btnSpin, true);
                break;
        }
    }

    private void Open(bool special)
    {
        // Set before ApplyLook, which picks sprites, height and particles from it.
        IsSpecialGacha = special;
        ApplyLook();
        _contentObject?.SetActive(true);
    }

    private IEnumerator RollAnimation()
    {
        yield return Wait.EndOfFrame;
        SEManager.Instance?.PlaySE("se_gacha");
        if (_spriteHandle is not null)
            _spriteHandle.Transform.RotateLocalZTo(-90f, 0.5f).SetEase(Ease.OutSine);
        yield return Wait.Seconds(0.6f);
        // The upper bound is exclusive: 6 to 8 cycles of three 0.1 s frames, so 1.8 to 2.4 s of
        // shaking.
        var cycles = GameRandom.Range(6, 9);
        for (var c = 0; c < cycles; c++)
            for (var f = 1; f <= 3; f++)
            {
                BodyFrame(f);
                yield return Wait.Seconds(0.1f);
            }
        BodyFrame(1);
        yield return Wait.Seconds(0.2f);
        yield return DropCapsule();
        // Coins can still be flying when the roll-again button appears half a second later, which
        // is why RollTouched also checks the payout.
        PayPrize();
        yield return Wait.Seconds(0.5f);
        CloseCapsule();
        Show(_btnContinueSpin, true);
        yield return Wait.Seconds(1f);
        Show(_btnNothanks, true);
    }

    private IEnumerator DropCapsule()
    {
        // Without a capsule only this part of the show is skipped; the caller goes on to pay the
        // prize.
        if (_spriteCoverParent is null)
            yield break;
        var t = _spriteCoverParent.Transform;
        _spriteCoverParent.SetActive(true);
        // The capsule starts 250 above its rest and falls back to it. Each wait below is a little
        // longer than the tween before it, such as 0.25 s for a 0.2 s fall, so movements of the
        // same transform do not overlap.
        t.LocalPosition = t.LocalPosition with { Y = _startBallY + 250f };
        t.MoveLocalYTo(_startBallY, 0.2f).SetEase(Ease.InSine);
        yield return Wait.Seconds(0.25f);
        t.JumpTo(t.Position, 9f, 3, 0.2f);
        yield return Wait.Seconds(0.4f);
        t.ShakePosition(0.5f, new Vector3(10f, 10f, 0f), 30, 90f);
        yield return Wait.Seconds(0.625f);
        SetHalvesDepth(1);
        _spriteBallLeft?.Transform.RotateLocalZTo(30f, 0.3f);
        _spriteBallRight?.Transform.RotateLocalZTo(-30f, 0.3f);
        yield return Wait.Seconds(0.33f);
    }

    private void SetHalvesDepth(int offset)
    {
        // Depth is relative to the machine body: +1 while the capsule opens, -1 once it is put
        // away.
        var depth = (_spriteGachaBox?.Depth ?? 0) + offset;
        if (_spriteBallLeft is not null)
            _spriteBallLeft.Depth = depth;
        if (_spriteBallRight is not null)
            _spriteBallRight.Depth = depth;
    }

    private void PayPrize()
    {
        var prize = PrizeTable.Draw();
        // Doubled after the draw, so the odds are the same for both machines: a draw of 15 gives
        // 150, or 300 on the special one.
        LastPrize = IsSpecialGacha ? prize * 2 : prize;
        if (_lblCoinsAdd is not null)
        {
            // A copy is shown and destroyed after 1.5 s, leaving the hidden template ready for the
            // next roll.
            var label = SceneObject.Instantiate(_lblCoinsAdd.SceneObject, _lblCoinsAdd.Transform.Parent);
            label.SetActive(true);
            label.GetComponent<UiLabel>()!.Text = string.Format("+{0}", LastPrize);
            SceneObject.Destroy(label, 1.5f);
        }
        _payout = new PrizePayout(LastPrize);
        SEManager.Instance?.PlaySE("se_coins_many");
        CoinShower.Launch(this, _basicCoinAniamtion, _labelCoinTotal, _payout, AddCoin);
    }

    private void CloseCapsule()
    {
        SetHalvesDepth(-1);
        // The handle was left at -90 degrees and the halves at 30 and -30; the next roll needs
        // them upright for its turns to show.
        foreach (var t in new[] { _spriteHandle?.Transform, _spriteBallLeft?.Transform, _spriteBallRight?.Transform })
            if (t is not null)
                t.LocalEulerAngles = Vector3.Zero;
        _spriteCoverParent?.SetActive(false);
    }

    public void NoThankTouched()
    {
        Show(_btnSpin, true);
        Show(_btnNothanks, false);
        Show(_btnContinueSpin, false);
        _contentObject?.SetActive(false);
        // The offer comes back only if another video could be shown, and only the button of the
        // kind just played.
        if (RewardVideoAsk.VideoAvailable)
            (IsSpecialGacha ? _btnGachaSpecial : _btnGacha)?.SetActive(true);
        else
        {
            _btnGacha?.SetActive(false);
            _btnGachaSpecial?.SetActive(false);
        }
    }

    public void AddCoin(int value)
    {
        _labelCoinTotal?.AddCoinAnimate();
        SEManager.Instance?.PlaySE("se_coin");
        // Credits without saving; the save follows when the last coin lands or when the payout is
        // settled.
        UserData.AddCoins(value);
    }

    /// <summary>
    /// With 12 of 20 coins landed, this pays the remaining 40 at once. Repeating it is harmless, as
    /// a finished payout pays nothing.
    /// </summary>
    protected override void OnDisabled() => _payout?.Settle();

    protected override void OnAppPause(bool paused)
    {
        // Settled on the way into the background, where the app may be ended without another
        // callback.
        if (paused)
            _payout?.Settle();
    }

    protected override void OnAppQuit() => _payout?.Settle();
}
