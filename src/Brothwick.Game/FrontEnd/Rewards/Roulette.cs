/*
 * Runs a prize wheel whose result is drawn at the tap, before the wheel moves; the motion only has
 * to arrive there. OnClickedSpin stores the prize and its angle, and OnPhysicsStep speeds the
 * wheel up, brakes it and hands over to ShowRewards when it stops. That starts the coins and,
 * after the label animation, offers another spin. Videos enter through OnReward and SuccessPath,
 * which either open the popup or reset its buttons. Disabling, pausing or quitting settles the
 * current payout.
 */
using Brothwick.Game.Foundation.Audio;
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Services;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;
using static Brothwick.Game.Services.RewardVideoListener;

namespace Brothwick.Game.FrontEnd.Rewards;

/// <summary>
/// The coin roulette popup of the result screen: a completed video opens it, a spin draws a prize,
/// the wheel brakes onto it after three more turns, and the coins fly into the counter.
/// </summary>
public sealed class Roulette : Component
{
    /// <summary>
    /// Degrees per second; passing it starts the braking, so the real peak lies slightly higher.
    /// </summary>
    public const float MaxSpeed = 1200f;

    [Setting] private UiSprite? _spiner;
    [Setting] private UiSprite? _spinnerSpecial;
    [Setting] private UiSprite? _baseCoin;
    [Setting] private CoinUI? _coinUI;
    [Setting] private SceneObject? _buttonSpin;
    [Setting] private SceneObject? _buttonContinueSpin;
    [Setting] private SceneObject? _buttonNoThanks;
    [Setting] private SceneObject? _buttonRoulette;
    [Setting] private SceneObject? _btnRouletSpecial;
    [Setting] private UiSprite? _iconCoinTotal;
    [Setting] private UiLabel? _labelCoinTotal;
    [Setting] private SceneObject? _main;
    [Setting] private SceneObject? _specialContent;
    [Setting] private SceneObject? _normalContent;
    [Setting] private SceneObject? _particleSpecial;

    private bool _isStarting;
    private float _currentSpeed;
    /// <summary>
    /// Added to the speed once per physics step, not per second: positive while speeding up,
    /// negative while braking.
    /// </summary>
    private float _increasingSpeed;
    private float _maxSpeed = MaxSpeed;
    private float _destinateRotation;
    private Sequence? _seq;
    private bool _isSlowDown;
    /// <summary>
    /// The amount paid, already doubled on the special wheel, unlike the base prize that sets the
    /// angle.
    /// </summary>
    private int _value;
    private float _angle;
    private PrizePayout? _payout;
    private float _braked;
    private float _brakeFrom;

    public bool IsSpecialRoulette { get; private set; }

    public bool IsTurning => _isStarting;

    public float WheelAngle => _angle;

    public int Value => _value;

    public PrizePayout? Payout => _payout;

    /// <summary>Degrees the wheel turned from the start of braking until it stopped.</summary>
    public float DegreesBraked => _braked;

    /// <summary>Where the wheel would have stopped by its own motion, before it is set exactly on the prize.</summary>
    public float NaturalStop => Normalized(_brakeFrom - _braked);

    protected override void OnCreate()
    {
        SetWheels(GameRandom.Range(0, 360));
        _buttonSpin?.SetActive(true);
        _buttonContinueSpin?.SetActive(false);
        _buttonNoThanks?.SetActive(false);
        _currentSpeed = 0f;
        _increasingSpeed = 0f;
    }

    protected override void OnEnabled() => ApplyLook();

    private void ApplyLook()
    {
        _normalContent?.SetActive(!IsSpecialRoulette);
        _specialContent?.SetActive(IsSpecialRoulette);
        _particleSpecial?.SetActive(IsSpecialRoulette);
    }

    public void OnClickedRoulette() => AskFirst(_buttonRoulette, false, RewardType.Roulette);

    public void OnClickSpecialRoulet() => AskFirst(_btnRouletSpecial, true, RewardType.SpecialRoulette);

    private void AskFirst(SceneObject? offer, bool special, RewardType type)
    {
        // Returning before the flag is touched keeps a tap during a pending video from switching
        // the kind of wheel.
        if (RewardVideoAsk.IsPending(this) || !RewardVideoAsk.VideoAvailable)
            return;
        offer?.SetActive(false);
        IsSpecialRoulette = special;
        RewardVideoAsk.Ask(this, type, OnReward);
    }

    public void OnClickedContinueSpin()
    {
        // Mended: a second tap while a video is pending adds no second listener.
        if (RewardVideoAsk.IsPending(this) || !RewardVideoAsk.VideoAvailable)
            return;
        // Cancels the delayed appearance set up by ShowContinueSpin, so the button does not pop up
        // while the video is pending.
        Tweens.Kill(_buttonNoThanks!);
        RewardVideoAsk.Ask(this, RewardType.ContinueRoulette, OnReward);
    }

    public void OnReward(bool value)
    {
        var type = RewardVideoAsk.Take(this);
        if (!value || type is null)
        {
            // Mended: after a failed spin-again video the player can still leave.
            if (type == RewardType.ContinueRoulette)
                _buttonNoThanks?.SetActive(true);
            return;
        }
        // The kind was set when the video was asked for, after the look was last applied, so the
        // look is refreshed before the popup opens.
        if (type is RewardType.Roulette or RewardType.SpecialRoulette)
            ApplyLook();
        SuccessPath();
    }

    public void FinishedPlayingMovieAd(string isSuccess)
    {
        // The match is exact and case-sensitive: "True" counts as a failure and shows the
        // no-thanks button.
        if (isSuccess == "true")
            SuccessPath();
        else
            _buttonNoThanks?.SetActive(true);
    }

    private void SuccessPath()
    {
        // Whether the popup is open tells a first video from a spin-again one. Opening leaves the
        // buttons alone, since OnCreate and OnClickNothanks both leave spin showing and the other
        // two hidden.
        if (_main is not null && !_main.ActiveSelf)
        {
            _main.SetActive(true);
            return;
        }
        _buttonSpin?.SetActive(true);
        _buttonContinueSpin?.SetActive(false);
        _buttonNoThanks?.SetActive(false);
    }

    public void OnClickedSpin()
    {
        if (_isStarting || _payout is { IsDone: false })
            return;
        var prize = PrizeTable.Draw();
        // Looked up with the base prize, because the wheel angles know no doubled values: 50 sits
        // at 180 degrees, while its double, 100, would stop at 335, and 600 would fall through to
        // 0.
        _destinateRotation = PrizeTable.GetFitRotation(prize);
        _value = IsSpecialRoulette ? prize * 2 : prize;
        _currentSpeed = 0f;
        _increasingSpeed = 0f;
        _maxSpeed = MaxSpeed;
        _isSlowDown = false;
        _isStarting = true;
        _buttonSpin?.SetActive(false);
        _buttonContinueSpin?.SetActive(false);
        _buttonNoThanks?.SetActive(false);
        SEManager.Instance?.PlaySE("se_spin");
        CommonNativeManager.Instance?.ReportToFacebookAnalytic(IsSpecialRoulette ? "SPRoulette_Tap" : "Roulette_Tap");
    }

    protected override void OnPhysicsStep()
    {
        if (!_isStarting)
            return;
        var dt = Clock.FixedDeltaTime;
        // The first step adds 0, then the increment grows by 0.15 a step to its cap of 10. Speed
        // reaches about 332 at step 67 and first passes 1200 at step 154, with about 1201.65.
        _currentSpeed += _increasingSpeed;
        if (_isSlowDown || _currentSpeed > _maxSpeed)
        {
            // The braking change is worked out once, from the speed and angle at this moment, and
            // then stays constant. This step still moves at full speed, which BrakingChange allows
            // for.
            if (!_isSlowDown)
            {
                _isSlowDown = true;
                _braked = 0f;
                _brakeFrom = _angle;
                _increasingSpeed = BrakingChange(_currentSpeed, Normalized(_angle), _destinateRotation, dt);
            }
        }
        else
            _increasingSpeed = MathF.Min(_increasingSpeed + 0.15f, 10f);
        // Strictly below zero, because the speed is exactly 0 on the first step of a spin and must
        // not end it.
        if (_currentSpeed < 0f)
        {
            _isStarting = false;
            // Whole steps stop the wheel only near the target, so it is set exactly on it before
            // the reward is shown.
            SetWheels(_destinateRotation);
            ShowRewards();
            return;
        }
        if (_isSlowDown)
            _braked += _currentSpeed * dt;
        // The wheel turns towards smaller angles, which is why the braking distance is measured as
        // angle minus target.
        SetWheels(_angle - _currentSpeed * dt);
    }

    /// <summary>
    /// The constant change of speed per step that stops the wheel on the target after three more
    /// whole turns. The distance counts from the current angle down to the target at least three
    /// turns on (1080 plus the rest of the way round), so that the wheel always turns three times
    /// more and lands on the target; half a step is taken off for the steps being whole.
    /// </summary>
    public static float BrakingChange(float speed, float angle, float target, float dt)
    {
        // From 10 to 335 degrees the rest is 35, so the distance is 1115. At speed 1200 and a step
        // of 0.02 s the change is -14400 / 1103, about -13.06, and the wheel stops after some 92
        // steps.
        var distance = 1080f + Normalized(angle - target);
        return -(speed * dt) * (speed * dt) / (distance - speed * dt / 2f) * 0.5f / dt;
    }

    /// <summary>
    /// The remainder keeps the sign of its left side, so a turn is added and reduced again: -30
    /// becomes 330, and 360 becomes 0.
    /// </summary>
    private static float Normalized(float angle) => (angle % 360f + 360f) % 360f;

    private void SetWheels(float angle)
    {
        _angle = Normalized(angle);
        // Both wheels are turned, the hidden one too, so they agree whichever kind is shown next.
        foreach (var wheel in new[] { _spiner, _spinnerSpecial })
            if (wheel is not null)
                wheel.Transform.LocalEulerAngles = new Vector3(0f, 0f, _angle);
    }

    private void ShowRewards()
    {
        _payout = new PrizePayout(_value);
        SEManager.Instance?.PlaySE("se_coins_many");
        // The last coin lands within about 1.1 s, before the spin-again button appears at 1.5 s.
        CoinShower.Launch(this, _baseCoin, _coinUI, _payout, AddCoin);
        // Gathered once, so the callbacks that play forward, play back and switch off act on the
        // same tweeners.
        var tweens = PrizeTweens();
        if (_labelCoinTotal is not null)
            _labelCoinTotal.Text = string.Format("+{0}", _value);
        Tweens.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => PlayAll(tweens, true))
            .AppendInterval(0.5f)
            .AppendCallback(() => PlayAll(tweens, false))
            .AppendInterval(0.5f)
            .AppendCallback(() =>
            {
                foreach (var t in tweens)
                    t.Enabled = false;
                ShowContinueSpin();
            })
            .SetTarget(this);
    }

    private List<UiTweener> PrizeTweens()
    {
        var list = new List<UiTweener>();
        if (_labelCoinTotal is not null)
            list.AddRange(_labelCoinTotal.SceneObject.GetComponents<UiTweener>());
        if (_iconCoinTotal is not null)
            list.AddRange(_iconCoinTotal.SceneObject.GetComponents<UiTweener>());
        return list;
    }

    private static void PlayAll(List<UiTweener> tweens, bool forward)
    {
        foreach (var t in tweens)
        {
            // Needed on later spins, because the previous reward sequence ended by disabling these
            // tweeners.
            t.Enabled = true;
            t.Play(forward);
        }
    }

    public void ShowContinueSpin()
    {
        _buttonContinueSpin?.SetActive(true);
        if (_buttonNoThanks is null)
            return;
        // Drops an earlier delayed appearance, so just one is waiting. The new sequence is tied to
        // the button for the same reason: it can be killed through it.
        Tweens.Kill(_buttonNoThanks);
        var noThanks = _buttonNoThanks;
        _seq = Tweens.Sequence().AppendInterval(1f).AppendCallback(() => noThanks.SetActive(true));
        _seq.SetTarget(noThanks);
    }

    public void OnClickNothanks()
    {
        if (!RewardVideoAsk.VideoAvailable)
        {
            _buttonRoulette?.SetActive(false);
            _btnRouletSpecial?.SetActive(false);
        }
        else if (!RewardVideoAsk.IsPending(this))
            (IsSpecialRoulette ? _btnRouletSpecial : _buttonRoulette)?.SetActive(true);
        // Restores the state the next opening relies on, as SuccessPath does not set the buttons
        // when it opens the popup.
        _buttonSpin?.SetActive(true);
        _buttonContinueSpin?.SetActive(false);
        _buttonNoThanks?.SetActive(false);
        _main?.SetActive(false);
    }

    public void AddCoin(int value)
    {
        _coinUI?.AddCoinAnimate();
        SEManager.Instance?.PlaySE("se_coin");
        // Changes the balance in memory for one landed coin; saving is left to the end of the
        // payout.
        UserData.AddCoins(value);
    }

    /// <summary>
    /// Nothing happens before the first spin has paid, when there is no payout, or once every coin
    /// has landed.
    /// </summary>
    protected override void OnDisabled() => _payout?.Settle();

    protected override void OnAppPause(bool paused)
    {
        // Only leaving the foreground settles; coins still flying on return then add nothing.
        if (paused)
            _payout?.Settle();
    }

    protected override void OnAppQuit() => _payout?.Settle();
}
