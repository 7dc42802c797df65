using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Graphics;

/// <summary>A run of triangles that share one texture, blend, clip and stencil use.</summary>
public sealed class DrawCommand
{
    private ImageSource? _texture;
    private BlendMode _blend;
    private Rect? _clip;
    private StencilMode _stencil;
    private int _stencilValue;
    private bool _repeat;
    private int _indexStart;

    /// <summary>The texture, or null for plain colour.</summary>
    public ImageSource? Texture
    {
        get => _texture;
        init => _texture = value;
    }

    public BlendMode Blend
    {
        get => _blend;
        init => _blend = value;
    }

    /// <summary>Screen-pixel rectangle outside which nothing is drawn, or null.</summary>
    public Rect? Clip
    {
        get => _clip;
        init => _clip = value;
    }

    public StencilMode Stencil
    {
        get => _stencil;
        init => _stencil = value;
    }

    public int StencilValue
    {
        get => _stencilValue;
        init => _stencilValue = value;
    }

    /// <summary>Texture coordinates outside 0..1 repeat the texture (lines with a pattern) instead of clamping.</summary>
    public bool Repeat
    {
        get => _repeat;
        init => _repeat = value;
    }

    public int IndexStart
    {
        get => _indexStart;
        init => _indexStart = value;
    }

    public int IndexCount { get; set; }

    /// <summary>Reuses a pooled command for a new run.</summary>
    internal void Reset(ImageSource? texture, BlendMode blend, Rect? clip, StencilMode stencil, int stencilValue, bool repeat, int indexStart)
    {
        _texture = texture;
        _blend = blend;
        _clip = clip;
        _stencil = stencil;
        _stencilValue = stencilValue;
        _repeat = repeat;
        _indexStart = indexStart;
        IndexCount = 0;
    }

    internal bool Matches(ImageSource? texture, BlendMode blend, Rect? clip, StencilMode stencil, int stencilValue, bool repeat) =>
        _texture == texture && _blend == blend && _clip == clip && _stencil == stencil && _stencilValue == stencilValue && _repeat == repeat;
}
