/*
 * Stores a box as centre and half-size and derives the corners; Encapsulate joins two boxes by way
 * of their corners.
 */
using System.Numerics;

namespace Brothwick.Platform.Mathematics;

/// <summary>An axis-aligned box in world space, as renderers and colliders report it.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    /// <summary>
    /// Z is ignored, so a point at any depth can be inside; edges count as inside.
    /// </summary>
    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
