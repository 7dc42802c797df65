using System.Numerics;
using System.Runtime.InteropServices;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// Everything one frame draws, in order, as triangles in screen pixels. The engine fills it and a
/// host draws it; it knows nothing of windows or graphics cards. Its buffers and commands are kept
/// from frame to frame, so filling it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = new();
    private readonly List<int> _indices = new();
    private readonly List<DrawCommand> _commands = new();
    private readonly List<DrawCommand> _pool = new();

    /// <summary>The colour the frame starts from.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    public IReadOnlyList<DrawVertex> Vertices => _vertices;

    public IReadOnlyList<int> Indices => _indices;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>The vertices as one block, for hosts that copy them to the graphics card.</summary>
    public ReadOnlySpan<DrawVertex> VertexSpan => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>The indices as one block; each command's run starts at its <see cref="DrawCommand.IndexStart"/>.</summary>
    public ReadOnlySpan<int> IndexSpan => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Empties the list for a new frame, which starts from black until a camera says otherwise.</summary>
    public void Clear()
    {
        ClearColor = Color.Black;
        _vertices.Clear();
        _indices.Clear();
        _commands.Clear();
    }

    /// <summary>A textured quad; corners in order top-left, top-right, bottom-right, bottom-left.</summary>
    public void AddQuad(
        ImageSource? texture,
        Vector2 p0,
        Vector2 p1,
        Vector2 p2,
        Vector2 p3,
        Vector2 uv0,
        Vector2 uv1,
        Vector2 uv2,
        Vector2 uv3,
        Color color,
        BlendMode blend = BlendMode.Alpha,
        Rect? clip = null,
        StencilMode stencil = StencilMode.None,
        int stencilValue = 0
    )
    {
        var cmd = Command(texture, blend, clip, stencil, stencilValue, false);
        var b = _vertices.Count;
        _vertices.Add(new DrawVertex(p0, uv0, color));
        _vertices.Add(new DrawVertex(p1, uv1, color));
        _vertices.Add(new DrawVertex(p2, uv2, color));
        _vertices.Add(new DrawVertex(p3, uv3, color));
        _indices.Add(b);
        _indices.Add(b + 1);
        _indices.Add(b + 2);
        _indices.Add(b);
        _indices.Add(b + 2);
        _indices.Add(b + 3);
        cmd.IndexCount += 6;
    }

    /// <summary>An axis-aligned rectangle of one colour or one whole texture.</summary>
    public void AddRect(ImageSource? texture, Rect screen, Color color, BlendMode blend = BlendMode.Alpha, Rect? clip = null) =>
        AddQuad(
            texture,
            new Vector2(screen.X, screen.Y),
            new Vector2(screen.XMax, screen.Y),
            new Vector2(screen.XMax, screen.YMax),
            new Vector2(screen.X, screen.YMax),
            Vector2.Zero,
            Vector2.UnitX,
            Vector2.One,
            Vector2.UnitY,
            color,
            blend,
            clip
        );

    /// <summary>Triangles given by vertices and indices into them.</summary>
    public void AddTriangles(
        ImageSource? texture,
        ReadOnlySpan<DrawVertex> vertices,
        ReadOnlySpan<int> indices,
        BlendMode blend = BlendMode.Alpha,
        Rect? clip = null,
        StencilMode stencil = StencilMode.None,
        int stencilValue = 0,
        bool repeat = false
    )
    {
        if (indices.Length == 0)
            return;
        var cmd = Command(texture, blend, clip, stencil, stencilValue, repeat);
        var b = _vertices.Count;
        foreach (var v in vertices)
            _vertices.Add(v);
        foreach (var i in indices)
            _indices.Add(b + i);
        cmd.IndexCount += indices.Length;
    }

    private DrawCommand Command(ImageSource? texture, BlendMode blend, Rect? clip, StencilMode stencil, int stencilValue, bool repeat)
    {
        if (_commands.Count > 0)
        {
            var last = _commands[^1];
            if (last.Matches(texture, blend, clip, stencil, stencilValue, repeat))
                return last;
        }
        if (_pool.Count <= _commands.Count)
            _pool.Add(new DrawCommand());
        var cmd = _pool[_commands.Count];
        cmd.Reset(texture, blend, clip, stencil, stencilValue, repeat, _indices.Count);
        _commands.Add(cmd);
        return cmd;
    }
}
