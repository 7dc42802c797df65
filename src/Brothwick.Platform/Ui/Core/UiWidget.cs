using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// A rectangle of the interface: a size in design pixels around a pivot, a drawing depth within
/// its panel, a colour whose alpha also fades the widgets below it, and an optional anchor to
/// the root's edges. A plain widget draws nothing: it groups, or with
/// <see cref="CatchTouches"/> it is a target for touches.
/// </summary>
public class UiWidget : Component
{
    [Setting]
    private Vector2 _size = new(100f, 100f);

    [Setting]
    private Vector2 _pivot = new(0.5f, 0.5f);

    [Setting]
    private int _depth;

    [Setting]
    private Color _color = Color.White;

    [Setting]
    private bool _catchTouches;

    [Setting]
    private UiAnchor _anchor;

    public Vector2 Size
    {
        get => _size;
        set => _size = Vector2.Max(value, Vector2.Zero);
    }

    public float Width
    {
        get => _size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => _size.Y;
        set => Size = _size with { Y = value };
    }

    /// <summary>Fractions of the size from the left and the bottom; the object's position is this point.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

    /// <summary>Order within the panel: higher depths draw later, over lower ones, and are hit first.</summary>
    public int Depth
    {
        get => _depth;
        set => _depth = value;
    }

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>The colour's alpha; it multiplies into every widget below this one.</summary>
    public float Alpha
    {
        get => _color.A;
        set => _color = _color with { A = value };
    }

    /// <summary>Whether touches stop here even with no handler on the object.</summary>
    public bool CatchTouches
    {
        get => _catchTouches || CatchesByKind;
        set => _catchTouches = value;
    }

    public UiAnchor Anchor
    {
        get => _anchor;
        set => _anchor = value;
    }

    /// <summary>The rectangle in the object's own space, around the pivot.</summary>
    public Rect LocalRect => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>Sets the size to the picture's or text's own (nothing for a plain widget).</summary>
    public virtual void MakePixelPerfect() { }

    /// <summary>Kinds that are always targets (hit areas) say so.</summary>
    protected virtual bool CatchesByKind => false;

    /// <summary>Adds this widget's triangles; a plain widget has none.</summary>
    internal virtual void Emit(UiCanvas canvas, in UiItem item) { }

    protected override void OnStart() => UiAnchoring.Apply(this);
}
