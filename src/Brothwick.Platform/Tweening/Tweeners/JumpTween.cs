/*
 * Adds a parabolic bounce to the move that ValueTween works out from the start and end. Read and
 * Write carry the world position through the base class, and ValueAt raises its y on the way.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Tweening;

/// <summary>Moves a transform to a world point in a number of hops of the given height.</summary>
internal sealed class JumpTween : ValueTween
{
    private readonly Transform _transform;
    private readonly float _power;
    private readonly int _jumps;

    public JumpTween(Transform transform, Vector3 end, float power, int jumps, float duration)
        : base(duration, TransformTween.Pack(end))
    {
        _transform = transform;
        _power = power;
        _jumps = Math.Max(1, jumps);
        Target = transform;
    }

    protected override bool TargetExists => _transform.Exists();

    protected override Vector4 Read() => TransformTween.Pack(_transform.Position);

    protected override void Write(Vector4 value) => _transform.Position = TransformTween.Unpack(value);

    protected override Vector4 ValueAt(float eased, float rawProgress, int loop)
    {
        var v = base.ValueAt(eased, rawProgress, loop);
        // Hops are timed by raw progress, so easing bends the travel but not the rhythm of the
        // bounces.
        var hop = rawProgress * _jumps;
        var f = hop - MathF.Floor(hop);
        if (rawProgress >= 1f)
            f = 0f;
        // The factor is 0 at both ends of a hop and 1 in its middle: with two jumps, raw progress
        // 0.25 gives f = 0.5 and the full height.
        v.Y += _power * 4f * f * (1f - f);
        return v;
    }
}
