/*
 * Carries a sprite renderer's colour through the base tween as four floats, using ColorPacking
 * both ways. Read supplies the current colour and Write stores the blended one.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Tweening;

/// <summary>Fades or recolours a sprite renderer; its target is the renderer.</summary>
internal sealed class SpriteColorTween : ValueTween
{
    private readonly SpriteRenderer _renderer;
    private readonly bool _alphaOnly;

    public SpriteColorTween(SpriteRenderer renderer, Color end, bool alphaOnly, float duration)
        : base(duration, ColorPacking.Pack(end))
    {
        _renderer = renderer;
        _alphaOnly = alphaOnly;
        Target = renderer;
    }

    protected override bool TargetExists => _renderer.Exists();

    protected override Vector4 Read() => ColorPacking.Pack(_renderer.Color);

    protected override void Write(Vector4 value)
    {
        var c = ColorPacking.Unpack(value);
        // For a fade, red, green and blue are taken afresh from the renderer at each write, so a
        // colour set meanwhile by other code is kept.
        _renderer.Color = _alphaOnly ? _renderer.Color with { A = c.A } : c;
    }
}
