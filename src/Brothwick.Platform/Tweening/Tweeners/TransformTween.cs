/*
 * Maps each transform channel to and from the Vector4 that ValueTween blends. Read and Write are a
 * pair: a channel must use the same slots in both, and the single-number channels use X alone,
 * even for a y position or a z angle. ResolveEnd adjusts the end of a turn before blending. Pack
 * and Unpack also serve the other tweens that work on transforms.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Tweening;

/// <summary>Moves, turns or scales a transform; its target is the transform. Turns take the short way unless relative.</summary>
internal sealed class TransformTween : ValueTween
{
    private readonly Transform _transform;
    private readonly TransformChannel _channel;

    public TransformTween(Transform transform, TransformChannel channel, Vector4 end, float duration)
        : base(duration, end)
    {
        _transform = transform;
        _channel = channel;
        Target = transform;
    }

    protected override bool TargetExists => _transform.Exists();

    protected override Vector4 Read()
    {
        var t = _transform;
        return _channel switch
        {
            TransformChannel.Position => Pack(t.Position),
            TransformChannel.LocalPosition => Pack(t.LocalPosition),
            TransformChannel.PositionX => new Vector4(t.Position.X, 0f, 0f, 0f),
            TransformChannel.PositionY => new Vector4(t.Position.Y, 0f, 0f, 0f),
            TransformChannel.LocalPositionX => new Vector4(t.LocalPosition.X, 0f, 0f, 0f),
            TransformChannel.LocalPositionY => new Vector4(t.LocalPosition.Y, 0f, 0f, 0f),
            TransformChannel.LocalScale => Pack(t.LocalScale),
            TransformChannel.LocalEulerAngles => Pack(t.LocalEulerAngles),
            TransformChannel.RotationZ => new Vector4(Angles.ZOf(t.Rotation), 0f, 0f, 0f),
            _ => new Vector4(Angles.ZOf(t.LocalRotation), 0f, 0f, 0f),
        };
    }

    protected override Vector4 ResolveEnd(Vector4 start, Vector4 end)
    {
        // A relative end is an amount to turn, so it is left whole; shortening it would lose full
        // turns.
        if (Relative || !IsTurn)
            return end;
        // The single-angle channels fill only X, and Write ignores their other slots.
        return new Vector4(Shortest(start.X, end.X), Shortest(start.Y, end.Y), Shortest(start.Z, end.Z), 0f);
    }

    protected override void Write(Vector4 v)
    {
        var t = _transform;
        switch (_channel)
        {
            case TransformChannel.Position:
                t.Position = Unpack(v);
                break;
            case TransformChannel.LocalPosition:
                t.LocalPosition = Unpack(v);
                break;
            case TransformChannel.PositionX:
                // Only one axis is replaced in the position as it is now, so separate tweens can
                // drive x and y at the same time.
                t.Position = t.Position with { X = v.X };
                break;
            case TransformChannel.PositionY:
                t.Position = t.Position with { Y = v.X };
                break;
            case TransformChannel.LocalPositionX:
                t.LocalPosition = t.LocalPosition with { X = v.X };
                break;
            case TransformChannel.LocalPositionY:
                t.LocalPosition = t.LocalPosition with { Y = v.X };
                break;
            case TransformChannel.LocalScale:
                t.LocalScale = Unpack(v);
                break;
            case TransformChannel.LocalEulerAngles:
                t.LocalEulerAngles = Unpack(v);
                break;
            case TransformChannel.RotationZ:
                t.Rotation = Angles.FromZ(v.X);
                break;
            default:
                t.LocalRotation = Angles.FromZ(v.X);
                break;
        }
    }

    private bool IsTurn =>
        _channel is TransformChannel.LocalEulerAngles or TransformChannel.RotationZ or TransformChannel.LocalRotationZ;

    /// <summary>
    /// The result may leave the 0 to 360 range so that plain blending goes the short way: from 350
    /// to 10 the difference is 20 and the end becomes 370.
    /// </summary>
    private static float Shortest(float from, float to) => from + Angles.DeltaAngle(from, to);

    /// <summary>
    /// The fourth slot is unused and stays 0; Unpack drops it.
    /// </summary>
    internal static Vector4 Pack(Vector3 v) => new(v.X, v.Y, v.Z, 0f);

    internal static Vector3 Unpack(Vector4 v) => new(v.X, v.Y, v.Z);
}
