/*
 * Moves a transform through a list of random offsets that ends in zero, added to the value it had
 * at the start. OnStartup draws the offsets once, and ValueAt only blends between neighbours, so
 * it uses no more random numbers while running. Read and Write must pick the same property for a
 * channel, or the start value would be written to the wrong one.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Tweening;

/// <summary>
/// Shakes a transform's local position, angles or scale around where it was and settles back
/// there. The shake's points are drawn from the game's seeded chance when it starts.
/// </summary>
internal sealed class ShakeTween : ValueTween
{
    private readonly Transform _transform;
    private readonly TransformChannel _channel;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private Vector3[] _points = Array.Empty<Vector3>();

    public ShakeTween(Transform transform, TransformChannel channel, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(duration, Vector4.Zero)
    {
        _transform = transform;
        _channel = channel;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = randomness;
        _fadeOut = fadeOut;
        EaseKind = Ease.Linear;
        Target = transform;
    }

    protected override bool TargetExists => _transform.Exists();

    protected override Vector4 Read() =>
        TransformTween.Pack(
            _channel switch
            {
                TransformChannel.LocalEulerAngles => _transform.LocalEulerAngles,
                TransformChannel.LocalScale => _transform.LocalScale,
                _ => _transform.LocalPosition,
            }
        );

    protected override void Write(Vector4 value)
    {
        var v = TransformTween.Unpack(value);
        switch (_channel)
        {
            case TransformChannel.LocalEulerAngles:
                _transform.LocalEulerAngles = v;
                break;
            case TransformChannel.LocalScale:
                _transform.LocalScale = v;
                break;
            default:
                _transform.LocalPosition = v;
                break;
        }
    }

    protected override void OnStartup()
    {
        // Vibrato counts offsets per second of a loop: 10 over 0.5 seconds gives 5, and very short
        // shakes still get 2.
        var count = Math.Max(2, (int)MathF.Round(_vibrato * LoopDuration));
        _points = new Vector3[count + 1];
        var angle = GameRandom.Range(0f, 360f);
        for (var i = 0; i < count; i++)
        {
            // With 5 offsets the fade runs 1, 0.8, 0.6, 0.4, 0.2.
            var fade = _fadeOut ? 1f - i / (float)count : 1f;
            var a = angle * Mathematics.Angles.Deg2Rad;
            var side = i % 2 == 0 ? 1f : -1f;
            _points[i] = new Vector3(MathF.Cos(a) * _strength.X, MathF.Sin(a) * _strength.Y, side * _strength.Z) * fade;
            // Half a turn throws the next offset to the other side; the randomness, in degrees,
            // varies that by up to its own size either way.
            angle += 180f + GameRandom.Range(-_randomness, _randomness);
        }
        // Brings the shake back to its start even when it does not fade out.
        _points[count] = Vector3.Zero;
    }

    protected override Vector4 ValueAt(float eased, float rawProgress, int loop)
    {
        var span = _points.Length - 1;
        var at = Math.Clamp(eased, 0f, 1f) * span;
        // Keeps i + 1 inside the array: at eased 1 with 5 offsets, i is 4 and the blend factor is
        // 1, which lands on the closing zero.
        var i = Math.Min((int)at, span - 1);
        var offset = Vector3.Lerp(_points[i], _points[i + 1], at - i);
        return StartValue + TransformTween.Pack(offset);
    }
}
