using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>Base of everything drawn in the world: a sorting layer and order, a tint, an optional mask.</summary>
public abstract class Renderer2D : Component, IRegistered
{
    // Every renderer is known to the world pass from the moment it is enabled.
    static Renderer2D() => RendererRegistry.Attach();

    int IRegistered.RegistryIndex { get; set; } = -1;

    [Setting]
    private string _sortingLayer = "Default";

    [Setting]
    private int _sortingOrder;

    [Setting]
    private MaskInteraction _maskInteraction;

    [Setting]
    private Material? _material;

    public string SortingLayer
    {
        get => _sortingLayer;
        set => _sortingLayer = value;
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    public MaskInteraction MaskInteraction
    {
        get => _maskInteraction;
        set => _maskInteraction = value;
    }

    public Material? Material
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>The world box the renderer covers.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Drawn this frame: enabled on an active object.</summary>
    public bool IsVisible => IsActiveAndEnabled;

    /// <summary>Adds this renderer's triangles for one camera.</summary>
    internal virtual void Draw(WorldDrawContext context) { }
}
