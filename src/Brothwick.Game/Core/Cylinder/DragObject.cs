using Brothwick.Platform.Graphics;
using Brothwick.Platform.Input;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Cylinder;

/// <summary>
/// Finger-following drag for a cylinder: one tracked touch, and the cylinder's body moved by the
/// finger's travel in the world, within the cylinder's height limits.
/// </summary>
public sealed class DragObject : Component
{
    /// <summary>The finger id kept while no touch is tracked.</summary>
    public const int NO_TOUCH_ID = 6900;

    private Body2D? _rigidbody2D;
    private Camera? _camera;
    private UdonCylinder? _udonCylinder;
    private bool _isTouchBegan;
    private Vector2 _touchBeganPositon;
    public int lastTouchID = NO_TOUCH_ID;
    private float _halfWidth;

    /// <summary>Each move step's travel: the finger's x in the world and the body's actual y change.</summary>
    public event Action<Vector2> onDrag = delegate { };

    public bool IsTouchBegan => _isTouchBegan;

    protected override void OnCreate()
    {
        _rigidbody2D = GetComponent<Body2D>();
        _udonCylinder = GetComponent<UdonCylinder>();
    }

    protected override void OnStart()
    {
        _camera = Camera.Main;
        if (GetComponentInChildren<PolygonCollider2D>() is { } walls)
            _halfWidth = walls.Bounds.Extents.X;
    }

    protected override void OnFrame()
    {
        if (Clock.TimeScale <= 0.1f)
        {
            Forget();
            return;
        }
        foreach (var touch in Pointer.Touches)
            Read(touch);
    }

    /// <summary>
    /// A moved body passes through the side bounds that stop a pushed cup, so the cup's walls are
    /// kept inside the camera's view: a cup slid off the screen could never be brought back.
    /// </summary>
    private float KeepInView(float x)
    {
        var view = _camera!.ViewRect;
        var half = MathF.Min(_halfWidth, view.Width / 2f);
        return Math.Clamp(x, view.X + half, view.XMax - half);
    }

    private void Forget()
    {
        _isTouchBegan = false;
        lastTouchID = NO_TOUCH_ID;
    }

    private void Read(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            // The tracked finger beginning again lifted and came down within one frame: its end was
            // never seen, and the travel from where it lifted to where it landed is no drag.
            if (!_isTouchBegan || touch.Id == lastTouchID)
            {
                _isTouchBegan = true;
                lastTouchID = touch.Id;
                _touchBeganPositon = touch.Position;
            }
            return;
        }
        if (!_isTouchBegan || touch.Id != lastTouchID)
            return;
        if (touch.Phase == TouchPhase.Moved)
            Move(touch.Position);
        else if (touch.Phase == TouchPhase.Ended)
            Forget();
    }

    private void Move(Vector2 screen)
    {
        _camera ??= Camera.Main;
        // A frame of no length gives no speed to scale by: the travel waits for the next frame.
        if (_camera is null || _rigidbody2D is null || _udonCylinder is null || Clock.DeltaTime <= 0f)
            return;
        var a = _camera.ScreenToWorldPoint(_touchBeganPositon);
        var b = _camera.ScreenToWorldPoint(screen);
        var scale = Clock.TimeScale;
        var body = _rigidbody2D.Position;
        var dx = b.X - a.X;
        var y = Math.Clamp(body.Y + (b.Y - a.Y) * _udonCylinder.FactorMoveY / scale, _udonCylinder.GetPos(true), _udonCylinder.GetPos(false));
        if (!MathUtil.Approximately(y, body.Y) || !MathUtil.Approximately(b.X, a.X))
        {
            var gain = MathF.Max(Clock.FixedDeltaTime / Clock.DeltaTime * scale, 0.6f);
            var x = KeepInView(body.X + gain * dx * _udonCylinder.FactorMove / scale);
            _rigidbody2D.MovePosition(new Vector2(x, y));
        }
        onDrag(new Vector2(dx, y - body.Y));
        _touchBeganPositon = screen;
    }
}
