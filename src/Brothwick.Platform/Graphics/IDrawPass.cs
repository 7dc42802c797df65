namespace Brothwick.Platform.Graphics;

/// <summary>A stage of drawing a frame: the world's cameras, the interface, overlays.</summary>
public interface IDrawPass
{
    /// <summary>Lower draws first.</summary>
    int Order { get; }

    void Emit(DrawList list);
}
