/*
 * Holds a list of points with widths, colours and join options, and turns them into triangles each
 * time it is drawn. Draw flattens the points to x and y, has the context's LineMesh build the mesh
 * in the points' own space, and flushes it with the matrix from that space to the screen. Bounds
 * works from the same points and widths, but in world space.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>Draws a polyline through a point list, in world space or in the object's local space.</summary>
public sealed class LineRenderer : Renderer2D
{
    [Setting]
    private List<Vector3> _points = new();

    [Setting]
    private bool _useWorldSpace = true;

    [Setting]
    private float _startWidth = 0.1f;

    [Setting]
    private float _endWidth = 0.1f;

    [Setting]
    private Color _startColor = Color.White;

    [Setting]
    private Color _endColor = Color.White;

    [Setting]
    private bool _loop;

    [Setting]
    private bool _roundCaps = true;

    public int PositionCount
    {
        get => _points.Count;
        set
        {
            // Growing repeats the last point, so new points add no visible length until
            // SetPosition moves them; an empty list grows from zero.
            while (_points.Count < value)
                _points.Add(_points.Count > 0 ? _points[^1] : Vector3.Zero);
            if (_points.Count > value)
                _points.RemoveRange(value, _points.Count - value);
        }
    }

    public Vector3 GetPosition(int index) => _points[index];

    public void SetPosition(int index, Vector3 p) => _points[index] = p;

    public void SetPositions(IEnumerable<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public IReadOnlyList<Vector3> Positions => _points;

    public bool UseWorldSpace
    {
        get => _useWorldSpace;
        set => _useWorldSpace = value;
    }

    public float StartWidth
    {
        get => _startWidth;
        set => _startWidth = value;
    }

    public float EndWidth
    {
        get => _endWidth;
        set => _endWidth = value;
    }

    public Color StartColor
    {
        get => _startColor;
        set => _startColor = value;
    }

    public Color EndColor
    {
        get => _endColor;
        set => _endColor = value;
    }

    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    public bool RoundCaps
    {
        get => _roundCaps;
        set => _roundCaps = value;
    }

    /// <summary>The point list in world space.</summary>
    public Vector3 WorldPoint(int index) => _useWorldSpace ? _points[index] : Transform.TransformPoint(_points[index]);

    public override Bounds Bounds
    {
        get
        {
            // Without this, the extremes below would stay inverted, with min above max.
            if (_points.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            for (var i = 0; i < _points.Count; i++)
            {
                var w = WorldPoint(i);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
            // Half the wider end: widths 0.1 and 0.3 pad by 0.15.
            var pad = new Vector3(MathF.Max(_startWidth, _endWidth) / 2f);
            // Local widths scale with the object, so the pad does too: a scale of (2, -3) turns
            // 0.15 into 0.45.
            if (!_useWorldSpace)
                pad *= MathF.Max(MathF.Abs(Transform.LossyScale.X), MathF.Abs(Transform.LossyScale.Y));
            return Bounds.FromMinMax(min - pad, max + pad);
        }
    }

    internal override void Draw(WorldDrawContext context)
    {
        if (_points.Count < 2)
            return;
        var points = context.Points;
        points.Clear();
        foreach (var p in _points)
            points.Add(new Vector2(p.X, p.Y));
        var tint = Material?.Color ?? Color.White;
        var texture = Material?.Texture;
        // A repeat length of 0 makes LineMesh stretch u from 0 to 1 over the whole line, which
        // suits an untextured one; with a texture the floor of 1e-4 keeps it positive, so u counts
        // repeats.
        var style = new LineStyle(_startWidth, _endWidth, _startColor * tint, _endColor * tint, _loop, _roundCaps, texture is null ? 0f : MathF.Max(1e-4f, Material!.TextureRepeat));
        context.Line.Build(points, style, context.Vertices, context.Indices);
        // Local points are transformed here, after meshing, so the object's scale and rotation
        // shape the line's width as well.
        var toScreen = _useWorldSpace ? context.WorldToScreen : context.LocalToScreen(Transform);
        // A textured line needs repeat on because u can pass 1: at distance 2 with a repeat length
        // of 0.5, u is 4.
        context.FlushMesh(texture?.Source, toScreen, Material?.Blend ?? BlendMode.Alpha, texture is not null);
    }
}
