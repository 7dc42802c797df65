/*
 * Replays a DrawList on the graphics device, either into the window or into an off-screen target
 * whose pixels are read back. Both routes clear colour and stencil, then share DrawFrame, which
 * sets viewport and projection, paints the background, uploads the geometry and draws the commands
 * in list order. That order matters, because blending and stencil masks build on what earlier
 * commands left. _applied remembers the effect applied last, so DrawCommand can skip repeated
 * passes; DrawBackground sets it anew each frame. EndFrame must follow a frame's drawing for
 * unused textures to age and be freed.
 */
using Brothwick.Platform.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using GameColor = Brothwick.Platform.Mathematics.Color;
using Rect = Brothwick.Platform.Mathematics.Rect;

namespace Brothwick.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list with the graphics card: one effect, the list's triangles uploaded
/// once a frame, then drawn a command at a time with its texture, blend, clip and stencil use. Masks write the
/// stencil where their texture is opaque, through an alpha test.
/// </summary>
internal sealed class GpuRenderer : IDisposable
{
    /// <summary>The letterbox bars: the night sky's blue, darkened.</summary>
    public static readonly Color BarColor = new(0x11, 0x18, 0x32);

    /// <summary>
    /// Two triangles sharing the diagonal from corner 0 (top left) to corner 2 (bottom right),
    /// matching the order in which DrawBackground fills _backdrop.
    /// </summary>
    private static readonly int[] QuadIndices = { 0, 1, 2, 0, 2, 3 };

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly AlphaTestEffect _maskEffect;
    private readonly Texture2D _white;
    private readonly GpuStates _states = new();
    private readonly TextureCache _textures;
    private readonly VertexPositionColorTexture[] _backdrop = new VertexPositionColorTexture[4];
    /// <summary>
    /// Staging arrays for Upload. They grow but never shrink, so a steady scene allocates nothing
    /// here per frame.
    /// </summary>
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096];
    private int[] _indices = new int[8192];
    private RenderTarget2D? _captureTarget;
    private DynamicVertexBuffer? _vertexBuffer;
    private DynamicIndexBuffer? _indexBuffer;
    private Effect? _applied;

    public GpuRenderer(GraphicsDevice device)
    {
        _device = device;
        // Stands in for a missing texture: white times the tint is the tint, so plain shapes can
        // use the same textured effect.
        _white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        _white.SetData(new[] { Color.White });
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        // Pixels with alpha of 127 or less are discarded and so leave the stencil alone. The tint
        // counts too: an opaque texel under a tint of alpha 0.4 comes to 102 and is dropped.
        _maskEffect = new AlphaTestEffect(device) { VertexColorEnabled = true, AlphaFunction = CompareFunction.Greater, ReferenceAlpha = 127 };
        _textures = new TextureCache(device);
    }

    public TextureCache Textures => _textures;

    /// <summary>Texture scale for a game screen drawn into <paramref name="area"/>: screen pixels per design pixel, in steps.</summary>
    public static float TextureScale(Rectangle area) =>
        TextureCache.StepScale(MathF.Max(area.Width / (float)Screen.DesignWidth, area.Height / (float)Screen.DesignHeight));

    /// <summary>The frame into the window's back buffer, inside the letterbox.</summary>
    public void DrawToWindow(DrawList list, int windowWidth, int windowHeight, Rectangle area)
    {
        _device.SetRenderTarget(null);
        _device.Viewport = new Viewport(0, 0, windowWidth, windowHeight);
        // Colours the letterbox bars, since DrawFrame paints its background only inside the area.
        // The stencil goes back to 0 so that no mask survives from the last frame.
        _device.Clear(ClearOptions.Target | ClearOptions.Stencil | ClearOptions.DepthBuffer, BarColor, 1f, 0);
        DrawFrame(list, area);
    }

    /// <summary>The frame drawn again at the game screen's own size and read back (premultiplied RGBA, rows top to bottom).</summary>
    public RasterImage Capture(DrawList list)
    {
        var (w, h) = (Screen.Width, Screen.Height);
        // The target is kept between captures and rebuilt only when the game screen's size has
        // changed.
        if (_captureTarget is null || _captureTarget.Width != w || _captureTarget.Height != h)
        {
            _captureTarget?.Dispose();
            // The stencil bits are needed for mask commands to work in a capture as they do in the
            // window.
            _captureTarget = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.DiscardContents);
        }
        _device.SetRenderTarget(_captureTarget);
        _device.Clear(ClearOptions.Target | ClearOptions.Stencil | ClearOptions.DepthBuffer, Color.Black, 1f, 0);
        DrawFrame(list, new Rectangle(0, 0, w, h));
        // The target has to be unbound before its pixels can be read.
        _device.SetRenderTarget(null);
        var pixels = new byte[w * h * 4];
        _captureTarget.GetData(pixels);
        return new RasterImage(w, h, pixels);
    }

    /// <summary>Ends a frame for the texture cache.</summary>
    public void EndFrame() => _textures.EndFrame();

    public void Dispose()
    {
        // The device belongs to the caller and stays alive. The target and both buffers are
        // created on demand, so they may still be null.
        _captureTarget?.Dispose();
        _vertexBuffer?.Dispose();
        _indexBuffer?.Dispose();
        _textures.Dispose();
        _effect.Dispose();
        _maskEffect.Dispose();
        _white.Dispose();
    }

    private void DrawFrame(DrawList list, Rectangle area)
    {
        _device.Viewport = new Viewport(area);
        // Puts the origin at the top left with y growing downwards, in game-screen pixels. The
        // viewport does the scaling: a 750-wide screen in a 375-wide area is halved without
        // touching a vertex.
        var projection = Matrix.CreateOrthographicOffCenter(0f, Screen.Width, Screen.Height, 0f, 0f, 1f);
        _effect.World = _effect.View = Matrix.Identity;
        _effect.Projection = projection;
        _maskEffect.World = _maskEffect.View = Matrix.Identity;
        _maskEffect.Projection = projection;
        DrawBackground(list.ClearColor);
        // An empty list still shows its clear colour, and Upload is never asked to fill a buffer
        // with nothing.
        if (list.IndexSpan.Length == 0)
            return;
        Upload(list);
        _device.SetVertexBuffer(_vertexBuffer);
        _device.Indices = _indexBuffer;
        var scale = TextureScale(area);
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
            DrawCommand(commands[i], area, scale);
        _device.SetVertexBuffer(null);
        _device.Indices = null;
    }

    private void DrawBackground(GameColor color)
    {
        // Alpha is forced to 1, so the background is opaque whatever alpha the list's clear colour
        // carries.
        var c = new Color(color.R, color.G, color.B, 1f);
        var (w, h) = (Screen.Width, Screen.Height);
        _backdrop[0] = new VertexPositionColorTexture(new Vector3(0f, 0f, 0f), c, Vector2.Zero);
        _backdrop[1] = new VertexPositionColorTexture(new Vector3(w, 0f, 0f), c, Vector2.UnitX);
        _backdrop[2] = new VertexPositionColorTexture(new Vector3(w, h, 0f), c, Vector2.One);
        _backdrop[3] = new VertexPositionColorTexture(new Vector3(0f, h, 0f), c, Vector2.UnitY);
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _states.Plain;
        // Applied unconditionally because DrawFrame has just replaced the projection. The mask
        // effect picks up its own new projection when DrawCommand first switches to it.
        _effect.CurrentTechnique.Passes[0].Apply();
        _applied = _effect;
        _device.Textures[0] = _white;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _backdrop, 0, 4, QuadIndices, 0, 2);
    }

    /// <summary>Copies the list into the card's buffers, tints premultiplied, once a frame: commands then draw from them.</summary>
    private void Upload(DrawList list)
    {
        var vertices = list.VertexSpan;
        var indices = list.IndexSpan;
        // At least doubles, so slow growth does not reallocate every frame: from 4096, a need of
        // 5000 gives 8192, and a need of 20000 gives 20000.
        if (_vertices.Length < vertices.Length)
            _vertices = new VertexPositionColorTexture[Math.Max(vertices.Length, _vertices.Length * 2)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            // Clamped before multiplying, since this alpha scales the colour: red 1 at alpha 0.5
            // is stored as (0.5, 0, 0, 0.5), the form the blend states expect.
            var a = Math.Clamp(v.Color.A, 0f, 1f);
            _vertices[i] = new VertexPositionColorTexture(
                new Vector3(v.Position.X, v.Position.Y, 0f),
                new Color(v.Color.R * a, v.Color.G * a, v.Color.B * a, a),
                new Vector2(v.Uv.X, v.Uv.Y)
            );
        }
        if (_indices.Length < indices.Length)
            _indices = new int[Math.Max(indices.Length, _indices.Length * 2)];
        indices.CopyTo(_indices);
        // Sized by the staging array rather than by this frame's count, so the card's buffer gets
        // the same spare room and is seldom replaced.
        if (_vertexBuffer is null || _vertexBuffer.VertexCount < vertices.Length)
        {
            _vertexBuffer?.Dispose();
            _vertexBuffer = new DynamicVertexBuffer(_device, VertexPositionColorTexture.VertexDeclaration, _vertices.Length, BufferUsage.WriteOnly);
        }
        if (_indexBuffer is null || _indexBuffer.IndexCount < indices.Length)
        {
            _indexBuffer?.Dispose();
            _indexBuffer = new DynamicIndexBuffer(_device, IndexElementSize.ThirtyTwoBits, _indices.Length, BufferUsage.WriteOnly);
        }
        // Discard lets the driver supply fresh memory instead of waiting for the card to finish
        // with the previous frame's data.
        _vertexBuffer.SetData(_vertices, 0, vertices.Length, SetDataOptions.Discard);
        _indexBuffer.SetData(_indices, 0, indices.Length, SetDataOptions.Discard);
    }

    private void DrawCommand(DrawCommand cmd, Rectangle area, float scale)
    {
        // Fewer than three indices make no triangle. Above that, the division in the draw call
        // drops a remainder: 7 indices draw 2 triangles.
        if (cmd.IndexCount < 3)
            return;
        _device.BlendState = _states.BlendFor(cmd.Blend, cmd.Stencil);
        _device.DepthStencilState = _states.StencilFor(cmd.Stencil, cmd.StencilValue);
        if (cmd.Clip is { } clip)
        {
            _device.RasterizerState = _states.Clipped;
            // The scissor works in pixels of the whole target, not of the viewport, so the clip
            // must be scaled and shifted by the area.
            _device.ScissorRectangle = ToWindow(clip, area);
        }
        else
        {
            _device.RasterizerState = _states.Plain;
        }
        var texture = cmd.Texture is null ? _white : _textures.Get(cmd.Texture, scale);
        // Only mask writing needs the alpha test; with the ordinary effect a mask would cover its
        // whole quad, clear corners included.
        Effect effect = cmd.Stencil == StencilMode.WriteMask ? _maskEffect : _effect;
        if (effect != _applied)
        {
            effect.CurrentTechnique.Passes[0].Apply();
            _applied = effect;
        }
        // The effects' only parameter that changes between commands: set on the device, not through a new pass.
        _device.Textures[0] = texture;
        _device.SamplerStates[0] = cmd.Repeat ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        // The base vertex is 0, so a command's indices count from the start of the list's whole
        // vertex array.
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, cmd.IndexStart, cmd.IndexCount / 3);
    }

    private static Rectangle ToWindow(Rect clip, Rectangle area)
    {
        var sx = area.Width / (float)Screen.Width;
        var sy = area.Height / (float)Screen.Height;
        // Rounds outwards so that partly covered edge pixels stay visible. With a 750-wide screen
        // in an area at X 10 and 375 wide, a clip from 25 to 125 maps to 22.5 and 72.5, giving 22
        // to 73.
        var x0 = (int)MathF.Floor(area.X + clip.X * sx);
        var y0 = (int)MathF.Floor(area.Y + clip.Y * sy);
        var x1 = (int)MathF.Ceiling(area.X + clip.XMax * sx);
        var y1 = (int)MathF.Ceiling(area.Y + clip.YMax * sy);
        // Negative sizes become 0, and the intersection keeps drawing off the letterbox bars; a
        // clip wholly outside the area ends up empty.
        return Rectangle.Intersect(new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)), area);
    }
}
