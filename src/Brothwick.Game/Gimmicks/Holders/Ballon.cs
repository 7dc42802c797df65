/*
 * Carries a noodle on a drifting balloon until the balloon bursts. Init supplies the noodle,
 * colour, velocity and borders, and until it is called the balloon stands still. OnFrame then
 * steers the body each frame and checks the burst border. Bursting, by height or through
 * BallonExplosive, releases the noodle first, then swaps the picture for an effect and destroys
 * the balloon shortly after. The noodle reference doubles as the state: once it is empty, OnFrame
 * only holds the balloon in place.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>
/// A balloon that carries a noodle by its top tip: it drifts at a set velocity, turns back softly
/// beyond a crosscut line on either side, and bursts once it rises above its burst height.
/// </summary>
public class Ballon : PausingObject
{
    public const float CROSS_CUT_SPEED_RATE = 0.01f;
    private const float BurstLinger = 0.07f;

    [Setting]
    private SpriteRenderer? _ballonImage;

    [Setting]
    private Sprite? _orengeBallonSprite;

    [Setting]
    private Sprite? _purpleBallonSprite;

    [Setting]
    private Sprite? _yellowBallonSprite;

    [Setting]
    private SceneObject? _orengeBurst;

    [Setting]
    private SceneObject? _purpleBurst;

    [Setting]
    private SceneObject? _yellowBurst;

    private BallonColor _color;
    /// <summary>
    /// The velocity given to Init stays as the reference, while the current one is bent from it
    /// frame by frame.
    /// </summary>
    private Vector2 _velocity;
    private Vector2 _currentVelocity;
    private float _crosscutLine;
    /// <summary>
    /// X is half the width in which a burst can happen, Y the height that sets it off; a Y of
    /// float.MaxValue turns bursting by height off.
    /// </summary>
    private Vector2 _burstBorder;
    private SceneObject? _udon;

    public BallonColor Color => _color;

    public Vector2 CurrentVelocity => _currentVelocity;

    public Vector2 BurstBorder => _burstBorder;

    /// <summary>The carried noodle's root; none once it is released.</summary>
    public SceneObject? Udon => _udon;

    public void Init(SceneObject? udon, BallonColor color, Vector2 velocity, float crosscutLine, Vector2 burstBorder)
    {
        _udon = udon;
        // The random choice is settled here, so the picture and the burst effect later agree on
        // one colour.
        _color = color == BallonColor.RandomColor ? RandomColor() : color;
        _velocity = velocity;
        _currentVelocity = velocity;
        _crosscutLine = crosscutLine;
        _burstBorder = burstBorder;
        if (_ballonImage is not null)
            _ballonImage.Sprite = SpriteOf(_color);
        SetUdon();
    }

    private static BallonColor RandomColor()
    {
        var count = TypeData.GetTypeNum<BallonColor>();
        // RandomColor is itself among the values drawn from, so a draw that lands on it is
        // repeated.
        while (true)
        {
            var color = TypeData.NoToType<BallonColor>(GameRandom.Range(0, count));
            if (color != BallonColor.RandomColor)
                return color;
        }
    }

    private Sprite? SpriteOf(BallonColor color) =>
        color switch
        {
            BallonColor.Purple => _purpleBallonSprite,
            BallonColor.Yellow => _yellowBallonSprite,
            _ => _orengeBallonSprite,
        };

    /// <summary>
    /// Colours are matched as in SpriteOf, with orange as the fallback; a new colour needs an entry
    /// in both.
    /// </summary>
    private SceneObject? BurstOf(BallonColor color) =>
        color switch
        {
            BallonColor.Yellow => _yellowBurst,
            BallonColor.Purple => _purpleBurst,
            _ => _orengeBurst,
        };

    public void SetUdon() => NoodleHolding.Hold(this, _udon);

    public void SetBallonImageOrder(int layer, int order)
    {
        if (_ballonImage is null)
            return;
        // The sorting layer is fixed; the layer argument sets the object's layer, and only the
        // order argument changes drawing within the sorting layer.
        _ballonImage.SortingLayer = "Udon";
        _ballonImage.SceneObject.Layer = layer;
        _ballonImage.SortingOrder = order;
    }

    protected override void OnFrame()
    {
        var body = rigidBody2D;
        // The velocity is cleared on each such frame, so the balloon stays put while paused, after
        // its release, or when the noodle was destroyed elsewhere.
        if (_isPausing || !_udon.Exists())
        {
            if (body is not null)
                body.Velocity = Vector2.Zero;
            return;
        }
        AdjusteVelocity(Transform.Position.X);
        if (body is not null)
            body.Velocity = _currentVelocity;
        if (_burstBorder.Y != float.MaxValue)
            BurstIfNeeded();
    }

    /// <summary>Beyond the crosscut line the sideways speed swings back a little every frame.</summary>
    public void AdjusteVelocity(float x)
    {
        // Only the sideways part changes; the climb keeps the speed given to Init.
        _currentVelocity.X = DriftTurn.Next(_currentVelocity.X, _velocity.X, x, _crosscutLine, CROSS_CUT_SPEED_RATE);
    }

    public void BurstIfNeeded()
    {
        var p = Transform.Position;
        // With a border of (3, 4), a balloon at x 2 bursts on reaching height 4, while one at x
        // 3.5 keeps rising.
        if (p.X >= -_burstBorder.X && p.X <= _burstBorder.X && p.Y >= _burstBorder.Y)
            Burst();
    }

    /// <summary>Lets the noodle go where it is: the joint goes and the noodle moves to the balloon's parent.</summary>
    public void DisconnectUdon()
    {
        if (!_udon.Exists())
        {
            _udon = null;
            return;
        }
        // The noodle is unpinned and moved out, keeping its world position, before the reference
        // is dropped; left as a child it would be destroyed along with the balloon.
        NoodleHolding.Unpin(_udon);
        _udon.Transform.SetParent(Transform.Parent, true);
        _udon = null;
    }

    public void HideImage()
    {
        if (_ballonImage is not null)
            _ballonImage.Enabled = false;
    }

    /// <summary>Bursts at once, wherever the balloon is.</summary>
    public void BallonExplosive()
    {
        Burst();
        _ballonImage?.SceneObject.SetActive(false);
    }

    private void Burst()
    {
        DisconnectUdon();
        HideImage();
        var template = BurstOf(_color);
        if (template is not null)
        {
            var at = _ballonImage?.Transform.Position ?? Transform.Position;
            // As a child of the balloon, the effect lasts no longer than the balloon does.
            var effect = SceneObject.Instantiate(template, Transform);
            effect.Transform.Position = at;
            effect.SetActive(true);
        }
        // The short wait leaves the effect time to be seen; the noodle is already free, so OnFrame
        // does not burst the balloon again meanwhile.
        StartRoutine(this.DelayMethod(BurstLinger, DestroySelf));
    }
}
