/*
 * Lets the player move a cylinder by drag and keeps the height range it may move in. OnStart
 * stores the start height, from which all limits are measured, so GetPos and the checks built on
 * it are valid only afterwards. In the drawing mode it then only adjusts the drawing order;
 * otherwise it subscribes to FallThroughCatcher, shrinks the parts in hard mode and places the
 * limit bar. OnDrag then turns each step into an impulse until the cylinder is destroyed or
 * DestroyCylinder is called. DragObject reads the same factors and limits when it moves the body
 * directly.
 */
using System.Collections;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Game.Foundation.Components;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.SkinEffects;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Particles;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Cylinder;

/// <summary>
/// The cylinder the player drags: each drag step of the touch hub becomes an impulse on its body.
/// It may sink one unit below its start and is stopped above by a bar.
/// </summary>
public class UdonCylinder : UdonBase
{
    public const float UPPER_LIMIT = 0.5f;
    public const float LOWER_LIMIT = -1f;

    /// <summary>Impulse per design pixel of drag in a 1/60 s frame, with the cylinder's mass and damping.</summary>
    public const float DRAG_IMPULSE = 2100000f;

    [Setting]
    private bool _shouldPutLimitbar = true;

    private SceneObject? _limitCylinderBar;

    public bool ShouldScaleDownModeHard = true;

    [Setting]
    private float _factorHardModeScale = 0.75f;

    [Setting]
    private float _offsetYWhenScaleHardMode;

    private float _factorMove = 1f;
    private float _factorMoveY = 1f;
    private float _upperLimit = UPPER_LIMIT;
    /// <summary>
    /// Makes both calls repeatable: the handler is never added twice, and OnDestroyed may follow
    /// DestroyCylinder without removing it again.
    /// </summary>
    private bool _subscribed;

    public float FactorMove
    {
        get => _factorMove;
        set => _factorMove = value;
    }

    public float FactorMoveY
    {
        get => _factorMoveY;
        set => _factorMoveY = value;
    }

    public float UpperLimit
    {
        get => _upperLimit;
        set
        {
            var old = _upperLimit;
            _upperLimit = value;
            // An existing bar moves by the difference, so raising the limit from 0.5 to 0.8 lifts
            // it by 0.3. Before the bar exists the value is only stored, and PutLimitBar uses it
            // later.
            if (_limitCylinderBar.Exists())
                _limitCylinderBar.Transform.Position += new Vector3(0f, value - old, 0f);
        }
    }

    public SceneObject? LimitBar => _limitCylinderBar;

    protected override void OnStart()
    {
        _initialPosY = Transform.Position.Y;
        if (IsDrawingMode)
        {
            StartRoutine(FixSkinZOderForCylinder());
            return;
        }
        Subscribe();
        // Stage 169 can be dragged but gets neither the hard-mode shrinking nor a bar.
        if (CacheData.Entity.StageNo == 169)
            return;
        // Shrinking has to come before the bar, whose place is taken from the collider's bounds at
        // their final size.
        if (CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Hard && ShouldScaleDownModeHard)
            ShrinkForHardMode();
        PutLimitBar();
    }

    private void Subscribe()
    {
        var hub = FallThroughCatcher.Instance;
        if (hub is null || _subscribed)
            return;
        hub.onDrag += OnDrag;
        _subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!_subscribed)
            return;
        var hub = FallThroughCatcher.Instance;
        if (hub is not null)
            hub.onDrag -= OnDrag;
        _subscribed = false;
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void ShrinkForHardMode()
    {
        var f = _factorHardModeScale;
        foreach (var child in Transform.Children.ToArray())
        {
            // Inactive parts and those scaled to 0.5 or less are left as they are; the absolute
            // value lets mirrored parts with a negative X scale be judged by size.
            if (!child.SceneObject.ActiveSelf || MathF.Abs(child.LocalScale.X) <= 0.5f)
                continue;
            var name = child.SceneObject.Name;
            if (name.Contains("Basis") || name.Contains("Normal") || name.Contains("Cut"))
            {
                // Here the height is taken before scaling. With h = 3 and a factor of 0.75 the
                // part is raised by 0.1375 * (4 - 3) = 0.1375, plus the offset from the settings.
                // The factor must not be 0, as h is divided by it. Goals are scaled without being
                // raised.
                var h = FullHeight(child);
                child.LocalScale *= f;
                var p = child.LocalPosition;
                child.LocalPosition = p with { Y = p.Y + 0.1375f * (h / f - h) + _offsetYWhenScaleHardMode };
            }
            else if (name.Contains("Goal"))
            {
                child.LocalScale *= f;
            }
        }
    }

    private void PutLimitBar()
    {
        if (!_shouldPutLimitbar)
            return;
        var polygon = GetComponentInChildren<PolygonCollider2D>();
        if (polygon is null)
            return;
        var template = Assets.Load<SceneObject>("Udon/Prefabs/LimitCylinderBar");
        if (template is null)
            return;
        var top = polygon.Bounds.Max;
        // The bar is put at the right edge of the collider and _upperLimit above its top: a top at
        // 2 with the default limit of 0.5 gives 2.5.
        _limitCylinderBar = SceneObject.Instantiate(template, new Vector3(top.X, top.Y + _upperLimit, 0f), Quaternion.Identity);
        polygon.SceneObject.Layer = Layers.NameToLayer("UdonCylinder");
    }

    /// <summary>
    /// In the drawing mode a few skins must sit right against the stage's own pictures, once the
    /// frame has built them: particle skins get a catcher on every falling circle, the water skin
    /// keeps the pencil above it, and the cat's ears stand in front.
    /// </summary>
    public IEnumerator FixSkinZOderForCylinder()
    {
        yield return Wait.EndOfFrame;
        var skin = UserData.SkinCylinder;
        // Skins 13 and 17 share the particle handling, but only 13 also raises the circles'
        // sorting order.
        if (skin is 13 or 17)
            CatchParticlesOnCircles(skin == 13);
        else if (skin == 16)
            RaisePencil();
        else if (skin == 18 && SceneObject.FindFirst<CylinderEffectCAt>() is { } cat)
            foreach (var ear in cat.Transform.Children.Where(c => c.SceneObject.Name.Contains("Ear")))
                ear.LocalPosition = ear.LocalPosition with { Z = 0.1f };
    }

    private static void CatchParticlesOnCircles(bool raiseCircles)
    {
        var circles = SceneObject.FindAll<SpriteRenderer>().Where(r => r.SceneObject.Name.Contains("CircleFall")).ToList();
        var template = Assets.Load<SceneObject>("Penmaru/Prefab/RemoveParticleCircle");
        foreach (var circle in circles)
        {
            if (template is not null)
            {
                // The catcher gets the same parent as the circle, so copying the local scale gives
                // it the same size in the world.
                var catcher = SceneObject.Instantiate(template, circle.Transform.Parent);
                catcher.Transform.LocalScale = circle.Transform.LocalScale;
                catcher.Transform.Position = circle.Transform.Position;
                catcher.GetComponent<ZvFollow>()?.SetTarget(circle.Transform, true);
            }
            if (raiseCircles)
                circle.SortingOrder = 3;
        }
        // Without circles there is nothing to catch particles, and the systems keep their
        // collision settings.
        if (circles.Count == 0)
            return;
        foreach (var system in SceneObject.FindAll<ParticleSystem>())
        {
            var parent = system.Transform.Parent;
            if (parent is null || parent.SceneObject.Name.Contains("WindZone"))
                continue;
            // Particles now collide, and a loss of 1 takes their whole lifetime, so they vanish on
            // contact. Systems without a parent or directly under a WindZone object are left out
            // above.
            system.Collision.Enabled = true;
            system.Collision.LifetimeLoss = 1f;
        }
    }

    private static void RaisePencil()
    {
        if (PencilManager.Instance is not { } pencils)
            return;
        // Only two levels are searched: the manager's direct children and their own direct
        // children. A sprite nested deeper keeps its order.
        foreach (var pencil in pencils.Transform.Children.Where(c => c.SceneObject.Name.Contains("Pencil")))
            foreach (var sprite in pencil.Children.Where(c => c.SceneObject.Name.Contains("PencilSprite")))
                if (sprite.SceneObject.GetComponent<SpriteRenderer>() is { } r)
                    r.SortingOrder = 9;
    }

    public virtual void OnDrag(Vector2 delta)
    {
        var scale = Clock.TimeScale;
        // A stopped clock would make the division by the time scale below blow up, so such drag
        // steps are dropped.
        if (scale < 1e-6f || _rigidbody2D is null)
            return;
        var pos = _rigidbody2D.Position;
        var floor = _initialPosY + LOWER_LIMIT;
        // At or below the lowest height, downward speed is removed and the body is put back on the
        // limit: with a start of 2, a body at 0.9 returns to 1. _upperLimit must not be less than
        // LOWER_LIMIT, since Math.Clamp throws when its minimum exceeds its maximum. The upper
        // side is not enforced here but left to the bar.
        if (pos.Y <= floor)
        {
            var v = _rigidbody2D.Velocity;
            if (v.Y <= 0f)
                _rigidbody2D.Velocity = v with { Y = 0f };
            var clamped = Math.Clamp(pos.Y, floor, _initialPosY + _upperLimit);
            if (clamped != pos.Y)
                _rigidbody2D.Position = pos with { Y = clamped };
        }
        // The frame time is capped at 1/60 s, so a slow frame gives no larger push: at time scale
        // 1, frames of 1/60 s and 1/30 s both give k = 35000, and one of 1/120 s gives 17500.
        // Dividing by the scale makes up for slowed time.
        var k = MathF.Min(Clock.DeltaTime, DENTA_TIME_STANDARD) * DRAG_IMPULSE / scale;
        _rigidbody2D.AddForce(new Vector2(k * delta.X * _factorMove, k * delta.Y * _factorMoveY), ForceMode2D.Impulse);
    }

    /// <summary>
    /// With a start height of 2 and the default limits, this returns 1 for the minimum and 2.5 for
    /// the maximum.
    /// </summary>
    public float GetPos(bool isMin) => isMin ? _initialPosY + LOWER_LIMIT : _initialPosY + _upperLimit;

    public bool IsOutVerticalScreen()
    {
        var y = Transform.Position.Y;
        return y < _initialPosY + LOWER_LIMIT || y > _initialPosY + _upperLimit;
    }

    /// <summary>
    /// Retires the cylinder without removing its object: it is put at its lowest height, stops
    /// receiving drags and has this component disabled.
    /// </summary>
    public void DestroyCylinder()
    {
        var p = Transform.Position;
        Transform.Position = p with { Y = _initialPosY + LOWER_LIMIT };
        Unsubscribe();
        Enabled = false;
    }

    public void AddHole()
    {
        var template = Assets.Load<SceneObject>("Udon/Prefabs/BlackHole");
        if (template is null)
            return;
        foreach (var child in Transform.Children.ToArray())
        {
            var name = child.SceneObject.Name;
            (float y, float h)? place = name.Contains("Basis") ? (5.49f, 1.8f)
                : name.Contains("Normal") ? (5.45f, 1.8f)
                : name.Contains("Thin") ? (5.58f, 1.8f)
                : name.Contains("Cut") ? (4.92f, 2.5f)
                : null;
            if (place is null)
                continue;
            var hole = SceneObject.Instantiate(template, child);
            hole.Transform.LocalScale = Vector3.One;
            var lp = hole.Transform.LocalPosition;
            hole.Transform.LocalPosition = lp with { Y = place.Value.y };
            if (hole.GetComponent<BoxCollider2D>() is { } box)
                box.Size = new Vector2(1.25f, place.Value.h);
        }
    }

    public void RemoveHole()
    {
        foreach (var child in Transform.Children.ToArray())
            foreach (var g in child.Children.ToArray())
                if (g.SceneObject.Name.Contains("BlackHole"))
                {
                    // Removes at most one hole per part, matching what one AddHole call adds. The
                    // children are looped over as copies because the object leaves the tree at
                    // once.
                    SceneObject.DestroyImmediate(g.SceneObject);
                    break;
                }
    }
}
