/*
 * Spawns water particles around the tube by cloning three hidden templates. Drags arrive from a
 * single source, the stage's DragObject if there is one or else FallThroughCatcher, and a change
 * of horizontal direction makes a splash. Trigger contacts make a drop near the top or a splash at
 * the side, at most one per half second. The SpawnWaterWhenMove methods make the moving splash on
 * request, without touching the remembered direction.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>Skin 16's water: a splash when the drag turns round, and a drop or a side splash when something touches the tube.</summary>
public sealed class CylinderEffectHardWaterControl : Component
{
    /// <summary>
    /// Only drag splashes are silenced on this stage; contacts and the SpawnWaterWhenMove methods
    /// still make water.
    /// </summary>
    public const int QuietStage = 128;

    [Setting]
    private SceneObject? _particleDrop;

    [Setting]
    private SceneObject? _particleMove;

    [Setting]
    private SceneObject? _particleCollision;

    /// <summary>
    /// Gate for contact splashes: closed for the first 0.5 seconds and for 0.5 seconds after each
    /// accepted contact.
    /// </summary>
    private bool _shouldCreateParticle;
    /// <summary>
    /// Sign of the last horizontal drag, 1 or -1; 0 means that no direction is known yet.
    /// </summary>
    private int _lastDirection;
    private Collider2D? _detectCollider;
    private FallThroughCatcher? _catcher;
    private DragObject? _dragObject;

    public int CurrentStage = 1;

    public int Splashes { get; private set; }

    protected override void OnStart()
    {
        CurrentStage = CacheData.Entity.StageNo;
        _detectCollider = GetComponent<Collider2D>();
        _shouldCreateParticle = false;
        StartRoutine(this.DelayMethod(0.5f, () => _shouldCreateParticle = true));
        _particleDrop?.SetActive(false);
        _particleMove?.SetActive(false);
        _particleCollision?.SetActive(false);
        _lastDirection = 0;
        // A stage whose tube follows the finger reports its own drags; otherwise the touch hub's.
        _dragObject = SceneObject.FindFirst<DragObject>();
        if (_dragObject is not null)
        {
            _dragObject.onDrag += OnDrag;
            return;
        }
        // In this mode, without a DragObject, no drag source is attached, so only contacts and
        // direct calls make water.
        if (CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Penmaru)
            return;
        _catcher = FallThroughCatcher.Instance;
        if (_catcher is not null)
            _catcher.onDrag += OnDrag;
    }

    protected override void OnDestroyed()
    {
        // The source may have been destroyed first, so its existence is checked before
        // unsubscribing.
        if (_dragObject.Exists())
            _dragObject.onDrag -= OnDrag;
        if (_catcher.Exists())
            _catcher.onDrag -= OnDrag;
    }

    public void OnDrag(Vector2 delta)
    {
        if (CurrentStage == QuietStage)
            return;
        // MoveSplash reads the direction before it is updated, so a splash faces the way the tube
        // was going. A first drag of 3 sets the direction to -1, splashes with negative X scale,
        // then stores 1. A following -2 splashes with positive X and stores -1. Once a direction
        // is stored, a drag with no horizontal part changes nothing.
        var d = Math.Sign(delta.X);
        if (_lastDirection == 0)
        {
            _lastDirection = -d;
            MoveSplash();
        }
        else if (d * _lastDirection < 0)
            MoveSplash();
        else
            return;
        _lastDirection = d;
    }

    private void MoveSplash()
    {
        if (_particleMove is null)
            return;
        var splash = Clone(_particleMove);
        var s = splash.Transform.LocalScale;
        splash.Transform.LocalScale = s with { X = MathF.Abs(_particleMove.Transform.LocalScale.X) * _lastDirection };
    }

    private SceneObject Clone(SceneObject template)
    {
        // The clone is parented here, takes the template's local position and must be activated,
        // because OnStart switched the templates off.
        var clone = SceneObject.Instantiate(template, Transform);
        clone.Transform.LocalPosition = template.Transform.LocalPosition;
        clone.SetActive(true);
        Splashes++;
        return clone;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldCreateParticle || !SceneObject.ActiveInHierarchy || _detectCollider is null)
            return;
        _shouldCreateParticle = false;
        var bounds = _detectCollider.Bounds;
        var at = other.Transform.Position;
        // The other object's centre is pulled inside the collider's bounds, so the water appears
        // on the tube. With the top at Y = 2, a point at 1.5 or lower is a side splash and a
        // higher one is a drop.
        var p = Vector3.Clamp(at, bounds.Min, bounds.Max);
        if (p.Y <= bounds.Max.Y - 0.5f)
            SideSplash(p);
        else if (_particleDrop is not null)
            Clone(_particleDrop).Transform.Position = p;
        StartRoutine(this.DelayMethod(0.5f, () => _shouldCreateParticle = true));
    }

    private void SideSplash(Vector3 p)
    {
        if (_particleCollision is null)
            return;
        var splash = Clone(_particleCollision);
        var x = MathF.Abs(_particleCollision.Transform.LocalScale.X);
        var s = splash.Transform.LocalScale;
        // A contact left of the tube's centre mirrors the splash; the absolute scale keeps the
        // template's own sign out of it.
        splash.Transform.LocalScale = s with { X = p.X < Transform.Position.X ? -x : x };
    }

    public void SpawnWaterWhenMove(bool isLeft) => Swing(isLeft, isLeft ? -0.1f : 0.1f);

    public void SpawnWaterWhenMove1(bool isLeft) => Swing(isLeft, null);

    /// <summary>
    /// A null x leaves the clone at the template's position; a value replaces only its local X.
    /// </summary>
    private void Swing(bool isLeft, float? x)
    {
        if (_particleMove is null)
            return;
        var splash = Clone(_particleMove);
        var s = splash.Transform.LocalScale;
        splash.Transform.LocalScale = s with { X = MathF.Abs(_particleMove.Transform.LocalScale.X) * (isLeft ? -1f : 1f) };
        if (x is { } shift)
            splash.Transform.LocalPosition = splash.Transform.LocalPosition with { X = shift };
    }
}
