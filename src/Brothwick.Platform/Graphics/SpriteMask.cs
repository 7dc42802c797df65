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
    static SpriteMask() => RendererRegistry.Attach();

    internal int RegistryIndex = -1;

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

    /// <summary>Writes (or clears) the mask's opaque shape in the stencil.</summary>
    internal void Draw(WorldDrawContext context, StencilMode mode, int value)
    {
        if (_sprite is null)
            return;
        context.Stencil = mode;
        context.StencilValue = value;
        context.AddRect(_sprite.Source, context.LocalToScreen(Transform), _sprite.LocalRect, Vector2.Zero, Vector2.One, Color.White, BlendMode.Alpha);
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
