using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// Limits where renderers with a mask interaction show: inside (or outside) the mask sprite's
/// opaque pixels. It acts on renderers of the same sorting layer.
/// </summary>
public sealed class SpriteMask : Component
{
    [Setting]
    private Sprite? _sprite;

    [Setting]
    private string _sortingLayer = "Default";

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    public string SortingLayer
    {
        get => _sortingLayer;
        set => _sortingLayer = value;
    }

    public Bounds Bounds
    {
        get
        {
            if (_sprite is null)
                return new Bounds(Transform.Position, Vector3.Zero);
            var r = _sprite.LocalRect;
            var a = Transform.TransformPoint(new Vector3(r.Min, 0f));
            var b = Transform.TransformPoint(new Vector3(r.Max, 0f));
            return Bounds.FromMinMax(Vector3.Min(a, b), Vector3.Max(a, b));
        }
    }
}
