namespace Brothwick.Platform.Graphics;

/// <summary>A renderer or mask seen by a camera, with the keys it sorts by.</summary>
internal readonly record struct DrawItem(Renderer2D? Renderer, SpriteMask? Mask, int Rank, int Order, float Z, int Id);
