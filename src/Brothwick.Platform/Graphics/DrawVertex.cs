using System.Numerics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>One corner of a drawn triangle: screen pixels with y down from the top left, texture
/// coordinates from 0 to 1, and a straight (not premultiplied) tint.</summary>
public record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);
