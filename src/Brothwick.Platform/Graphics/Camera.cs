using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// An orthographic view of the world. Cameras draw in order of depth; the one tagged
/// "MainCamera" is <see cref="Main"/>. Screen points have y up, in screen pixels.
/// </summary>
public sealed class Camera : Component
{
    [Setting]
    private float _orthographicSize = 6f;

    [Setting]
    private bool _orthographic = true;

    [Setting]
    private float _fieldOfView = 60f;

    [Setting]
    private Color _backgroundColor = Color.FromHex("#1F2B5B");

    [Setting]
    private bool _clear = true;

    [Setting]
    private int _cullingMask = ~0;

    [Setting]
    private float _depth;

    private static readonly List<Camera> _all = new();

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value;
    }

    public bool Orthographic
    {
        get => _orthographic;
        set => _orthographic = value;
    }

    /// <summary>Kept for scripts that scale it; drawing is always orthographic.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = value;
    }

    public Color BackgroundColor
    {
        get => _backgroundColor;
        set => _backgroundColor = value;
    }

    public bool ClearsBackground
    {
        get => _clear;
        set => _clear = value;
    }

    public int CullingMask
    {
        get => _cullingMask;
        set => _cullingMask = value;
    }

    public float Depth
    {
        get => _depth;
        set => _depth = value;
    }

    public static Camera? Main
    {
        get
        {
            foreach (var c in _all)
                if (c.IsActiveAndEnabled && c.SceneObject.Tag == "MainCamera")
                    return c;
            return null;
        }
    }

    /// <summary>Enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => _all;

    public float Aspect => Screen.Width / (float)Screen.Height;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * _orthographicSize / Screen.Height;

    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var u = UnitsPerPixel;
        var local = new Vector2((screen.X - Screen.Width / 2f) * u, (screen.Y - Screen.Height / 2f) * u);
        var p = Transform.Position;
        var w = MathUtil.Rotate(local, Angles.ZOf(Transform.Rotation));
        return new Vector3(p.X + w.X, p.Y + w.Y, 0f);
    }

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var p = Transform.Position;
        var d = MathUtil.Rotate(new Vector2(world.X - p.X, world.Y - p.Y), -Angles.ZOf(Transform.Rotation));
        var u = UnitsPerPixel;
        return new Vector2(d.X / u + Screen.Width / 2f, d.Y / u + Screen.Height / 2f);
    }

    /// <summary>
    /// Maps world points to draw-list pixels (y down from the top left of the game screen): the
    /// camera's ortho rectangle, turned with the camera, fills the <see cref="Screen"/>.
    /// </summary>
    public Matrix3x2 WorldToDrawMatrix
    {
        get
        {
            var u = UnitsPerPixel;
            var p = Transform.Position;
            return Matrix3x2.CreateTranslation(-p.X, -p.Y)
                * Matrix3x2.CreateRotation(-Angles.ZOf(Transform.Rotation) * Angles.Deg2Rad)
                * Matrix3x2.CreateScale(1f / u, -1f / u)
                * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);
        }
    }

    /// <summary>The world box that holds everything the camera can show, also when it is turned.</summary>
    public Bounds ViewBounds
    {
        get
        {
            var h = _orthographicSize;
            var w = h * Aspect;
            var a = Angles.ZOf(Transform.Rotation) * Angles.Deg2Rad;
            var c = MathF.Abs(MathF.Cos(a));
            var s = MathF.Abs(MathF.Sin(a));
            var p = Transform.Position;
            return new Bounds(new Vector3(p.X, p.Y, 0f), new Vector3(w * c + h * s, w * s + h * c, float.PositiveInfinity));
        }
    }

    /// <summary>The world rectangle the camera shows.</summary>
    public Rect ViewRect
    {
        get
        {
            var h = _orthographicSize;
            var w = h * Aspect;
            var p = Transform.Position;
            return new Rect(p.X - w, p.Y - h, 2 * w, 2 * h);
        }
    }

    protected override void OnEnabled()
    {
        _all.Add(this);
        SortByDepth();
    }

    protected override void OnDisabled() => _all.Remove(this);

    /// <summary>Puts the enabled cameras back in depth order (depths may change after enabling); stable for equal depths.</summary>
    internal static void SortByDepth()
    {
        for (var i = 1; i < _all.Count; i++)
        {
            var c = _all[i];
            var j = i - 1;
            while (j >= 0 && _all[j]._depth > c._depth)
            {
                _all[j + 1] = _all[j];
                j--;
            }
            _all[j + 1] = c;
        }
    }

    /// <summary>Forgets every camera (a fresh run of the engine).</summary>
    internal static void ForgetAll() => _all.Clear();
}
