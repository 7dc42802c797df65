using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// The top of an interface tree and its camera. It works in design pixels: 750 wide and as tall
/// as the screen's shape makes it, origin at the screen's centre, y up. Roots draw by depth, over
/// the world; the objects below a root are its widgets, panels and controls.
/// </summary>
public sealed class UiRoot : Component
{
    public const float DesignWidth = Screen.DesignWidth;

    private static readonly List<UiRoot> _active = new();

    [Setting]
    private int _depth;

    /// <summary>Lower depths draw first and are hit last.</summary>
    public int Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            if (_active.Contains(this))
                Sort();
        }
    }

    /// <summary>Enabled roots, in drawing order.</summary>
    public static IReadOnlyList<UiRoot> Active => _active;

    /// <summary>The height in design pixels: 1334 at the design shape, more on taller screens.</summary>
    public static float DesignHeight => Screen.DesignHeightForWidth;

    /// <summary>Screen pixels per design pixel.</summary>
    public static float PixelScale => Screen.Width / DesignWidth;

    /// <summary>The screen as a rectangle of design pixels around the origin.</summary>
    public static Rect DesignRect => new(-DesignWidth / 2f, -DesignHeight / 2f, DesignWidth, DesignHeight);

    /// <summary>A design point to a screen point, y down from the top left, as the draw list wants it.</summary>
    public static Vector2 DesignToScreen(Vector2 design)
    {
        var s = PixelScale;
        return new Vector2(Screen.Width / 2f + design.X * s, Screen.Height / 2f - design.Y * s);
    }

    /// <summary>A screen point with y up (as pointers report it) to a design point.</summary>
    public static Vector2 ScreenToDesign(Vector2 screen)
    {
        var s = PixelScale;
        return new Vector2((screen.X - Screen.Width / 2f) / s, (screen.Y - Screen.Height / 2f) / s);
    }

    /// <summary>The matrix from an object's local space to this root's design space.</summary>
    public Matrix4x4 ToRoot(Transform t) => t.LocalToWorld * Transform.WorldToLocal;

    /// <summary>The root above an object, if any.</summary>
    public static UiRoot? Of(SceneObject obj) => obj.GetComponentInParent<UiRoot>();

    protected override void OnEnabled()
    {
        _active.Add(this);
        Sort();
        UiSystem.Install();
    }

    protected override void OnDisabled() => _active.Remove(this);

    /// <summary>By depth; roots of equal depth keep the order in which they came on.</summary>
    internal static void Sort()
    {
        var ordered = _active.OrderBy(static r => r._depth).ToList();
        _active.Clear();
        _active.AddRange(ordered);
    }

    internal static void ResetAll() => _active.Clear();
}
