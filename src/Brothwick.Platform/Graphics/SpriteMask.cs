using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// Limits where renderers with a mask interaction show: inside (or outside) the mask sprite's
/// opaque pixels. It acts on renderers of the same sorting layer.
/// </summary>
public sealed class SpriteMask : Component, IRegistered
{
    static SpriteMask() => RendererRegistry.Attach();

    int IRegistered.RegistryIndex { get; set; } = -1;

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
            // All four corners: a turned mask reaches past the two that span its rectangle.
            return WorldBox.Of(_sprite.LocalRect, Transform.LocalToWorld);
        }
    }
}
