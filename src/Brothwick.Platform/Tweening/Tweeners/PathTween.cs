/*
 * Turns the given points into a table of samples with the distance travelled at each, then finds
 * positions by distance rather than by curve parameter. OnStartup needs StartValue, since the path
 * begins there, and calls Sample to fill the two tables. ValueAt reads those tables, so it must
 * run after OnStartup, and Write puts the result in local or world space, as Read does.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Tweening;

/// <summary>
/// Moves a transform along a path from where it is through the given points (a Catmull-Rom curve,
/// or straight segments), at an even speed along the path.
/// </summary>
internal sealed class PathTween : ValueTween
{
    private const int SamplesPerSegment = 16;

    private readonly Transform _transform;
    private readonly Vector3[] _given;
    private readonly bool _local;
    private readonly PathType _type;
    private Vector3[] _samples = Array.Empty<Vector3>();
    /// <summary>
    /// Running distance from the start to the sample of the same index, so it never falls and its
    /// last entry is the length of the path.
    /// </summary>
    private float[] _lengths = Array.Empty<float>();

    public PathTween(Transform transform, Vector3[] points, float duration, bool local, PathType type = PathType.CatmullRom)
        : base(duration, Vector4.Zero)
    {
        _transform = transform;
        // Copied so that a caller changing its array before the tween starts does not bend the
        // path.
        _given = (Vector3[])points.Clone();
        _local = local;
        _type = type;
        Target = transform;
    }

    protected override bool TargetExists => _transform.Exists();

    protected override Vector4 Read() => TransformTween.Pack(_local ? _transform.LocalPosition : _transform.Position);

    protected override void Write(Vector4 value)
    {
        var v = TransformTween.Unpack(value);
        if (_local)
            _transform.LocalPosition = v;
        else
            _transform.Position = v;
    }

    protected override void OnStartup()
    {
        var start = TransformTween.Unpack(StartValue);
        var points = new Vector3[_given.Length + 1];
        points[0] = start;
        // Relative points are offsets from the start, not from one another: start x 1 with offsets
        // 2 and 5 gives 1, 3, 6.
        for (var i = 0; i < _given.Length; i++)
            points[i + 1] = Relative ? start + _given[i] : _given[i];
        Sample(points);
    }

    protected override Vector4 ValueAt(float eased, float rawProgress, int loop)
    {
        // With no given points there are no segments, only the start, and the search below needs
        // at least two samples.
        if (_samples.Length == 1)
            return TransformTween.Pack(_samples[0]);
        var target = eased * _lengths[^1];
        var i = 1;
        // Stops at the first sample at or beyond the target distance: with lengths 0, 2, 5 and
        // target 3, i is 2 and f is 1/3.
        while (i < _lengths.Length - 1 && _lengths[i] < target)
            i++;
        var span = _lengths[i] - _lengths[i - 1];
        var f = span > 0f ? (target - _lengths[i - 1]) / span : 1f;
        // The clamp holds an ease that overshoots at the ends of the path.
        return TransformTween.Pack(Vector3.Lerp(_samples[i - 1], _samples[i], Math.Clamp(f, 0f, 1f)));
    }

    private void Sample(Vector3[] points)
    {
        var segments = points.Length - 1;
        _samples = new Vector3[segments * SamplesPerSegment + 1];
        _lengths = new float[_samples.Length];
        for (var s = 0; s < segments; s++)
        {
            var p0 = points[Math.Max(0, s - 1)];
            var p1 = points[s];
            var p2 = points[s + 1];
            // End points stand in for the neighbours missing at either end of the path.
            var p3 = points[Math.Min(points.Length - 1, s + 2)];
            for (var k = 0; k < SamplesPerSegment; k++)
                _samples[s * SamplesPerSegment + k] =
                    _type == PathType.Linear ? Vector3.Lerp(p1, p2, k / (float)SamplesPerSegment) : CatmullRom(p0, p1, p2, p3, k / (float)SamplesPerSegment);
        }
        // The loops stop one step short of each segment's end, so the last point is added here.
        _samples[^1] = points[^1];
        for (var i = 1; i < _samples.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        // Gives p1 at t = 0 and p2 at t = 1, so neighbouring segments meet; p0 and p3 only shape
        // the bend.
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
