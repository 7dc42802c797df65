using System.Numerics;
using System.Runtime.InteropServices;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// What a renderer needs to add its triangles for one camera: the draw list, the camera's mapping
/// to draw-list pixels, the stencil use its mask interaction asks for, and scratch buffers that
/// are reused from renderer to renderer and frame to frame.
/// </summary>
internal sealed class WorldDrawContext
{
    public DrawList List = new();

    /// <summary>World to draw-list pixels (y down).</summary>
    public Matrix3x2 WorldToScreen = Matrix3x2.Identity;

    public StencilMode Stencil;

    public int StencilValue;

    public readonly List<DrawVertex> Vertices = new();

    public readonly List<int> Indices = new();

    public readonly List<Vector2> Points = new();

    public readonly LineMesh Line = new();

    /// <summary>An object's local units to draw-list pixels.</summary>
    public Matrix3x2 LocalToScreen(Transform transform) => Flatten(transform.LocalToWorld) * WorldToScreen;

    /// <summary>The part of a world matrix that acts on the drawing plane.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>A quad given by its local corners (top-left, top-right, bottom-right, bottom-left) and the texture rectangle.</summary>
    public void AddQuad(
        ImageSource? texture,
        in Matrix3x2 toScreen,
        Vector2 topLeft,
        Vector2 topRight,
        Vector2 bottomRight,
        Vector2 bottomLeft,
        Vector2 uvMin,
        Vector2 uvMax,
        Color color,
        BlendMode blend
    ) =>
        List.AddQuad(
            texture,
            Vector2.Transform(topLeft, toScreen),
            Vector2.Transform(topRight, toScreen),
            Vector2.Transform(bottomRight, toScreen),
            Vector2.Transform(bottomLeft, toScreen),
            uvMin,
            new Vector2(uvMax.X, uvMin.Y),
            uvMax,
            new Vector2(uvMin.X, uvMax.Y),
            color,
            blend,
            null,
            Stencil,
            StencilValue
        );

    /// <summary>An axis-aligned local rectangle showing the given part of the texture.</summary>
    public void AddRect(ImageSource? texture, in Matrix3x2 toScreen, Rect local, Vector2 uvMin, Vector2 uvMax, Color color, BlendMode blend) =>
        AddQuad(
            texture,
            toScreen,
            new Vector2(local.X, local.YMax),
            new Vector2(local.XMax, local.YMax),
            new Vector2(local.XMax, local.Y),
            new Vector2(local.X, local.Y),
            uvMin,
            uvMax,
            color,
            blend
        );

    /// <summary>Moves the scratch mesh (in local units) to the screen, adds it and empties the scratch buffers.</summary>
    public void FlushMesh(ImageSource? texture, in Matrix3x2 toScreen, BlendMode blend, bool repeat)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Position = Vector2.Transform(vertices[i].Position, toScreen);
        List.AddTriangles(texture, vertices, CollectionsMarshal.AsSpan(Indices), blend, null, Stencil, StencilValue, repeat);
        Vertices.Clear();
        Indices.Clear();
    }
}
