using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// Groups the widgets below it into one drawing layer: a depth among panels, an alpha for the
/// whole subtree, and an optional clip rectangle that cuts their drawing and their touches. A
/// scroll view moves its panel and shifts the clip offset back, so the window stays put.
/// </summary>
public sealed class UiPanel : Component
{
    [Setting]
    private float _alpha = 1f;

    [Setting]
    private int _depth;

    [Setting]
    private bool _clipping;

    [Setting]
    private Vector2 _clipCenter;

    [Setting]
    private Vector2 _clipSize = new(UiRoot.DesignWidth, 1334f);

    [Setting]
    private Vector2 _clipOffset;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Panels draw in order of depth, whatever the tree order.</summary>
    public int Depth
    {
        get => _depth;
        set => _depth = value;
    }

    public bool Clipping
    {
        get => _clipping;
        set => _clipping = value;
    }

    /// <summary>Centre of the clip rectangle in the panel's space, before the offset.</summary>
    public Vector2 ClipCenter
    {
        get => _clipCenter;
        set => _clipCenter = value;
    }

    public Vector2 ClipSize
    {
        get => _clipSize;
        set => _clipSize = Vector2.Max(value, Vector2.Zero);
    }

    /// <summary>Moves the clip rectangle within the panel's space.</summary>
    public Vector2 ClipOffset
    {
        get => _clipOffset;
        set => _clipOffset = value;
    }

    /// <summary>The clip rectangle in the panel's own space.</summary>
    public Rect LocalClip
    {
        get
        {
            var c = _clipCenter + _clipOffset;
            return new Rect(c.X - _clipSize.X / 2f, c.Y - _clipSize.Y / 2f, _clipSize.X, _clipSize.Y);
        }
    }

    /// <summary>The clip rectangle on the screen (pixels, y down) for a panel placed by <paramref name="toRoot"/>.</summary>
    internal Rect ScreenClip(in Matrix4x4 toRoot)
    {
        var r = LocalClip;
        var a = UiCanvas.ToScreen(toRoot, new Vector2(r.X, r.Y));
        var b = UiCanvas.ToScreen(toRoot, new Vector2(r.XMax, r.YMax));
        var c = UiCanvas.ToScreen(toRoot, new Vector2(r.X, r.YMax));
        var d = UiCanvas.ToScreen(toRoot, new Vector2(r.XMax, r.Y));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }
}
