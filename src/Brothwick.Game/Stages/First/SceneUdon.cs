using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First;

/// <summary>
/// A noodle placed in a stage scene: its chain is built when the object is created, before any
/// stage script starts, laid straight along local x or along a bent path, its bodies of the given type.
/// </summary>
public sealed class SceneUdon : Component
{
    [Setting]
    private float _length = 1.4f;

    [Setting]
    private bool _isFake;

    [Setting]
    private bool _isHidden;

    [Setting]
    private int _fakeColor;

    /// <summary>Corners of the path the tips follow, in the noodle's local space; empty is straight.</summary>
    [Setting]
    private List<Vector2> _path = new();

    [Setting]
    private BodyType2D _bodyType = BodyType2D.Dynamic;

    protected override void OnCreate()
    {
        var udon = GetComponent<Udon>();
        if (udon is null || udon.TopTip is not null)
            return;
        // The chain is built unturned, as a spawner builds it, and then turned with its root.
        var rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        udon.Init(_isFake, _isHidden, _length, false, _fakeColor);
        var tips = Tips(udon);
        if (_path.Count >= 2)
            LayAlongPath(tips);
        Transform.Rotation = rotation;
        foreach (var tip in tips)
            if (tip.GetComponent<Body2D>() is { } body)
                body.BodyType = _bodyType;
    }

    private static List<Transform> Tips(Udon udon)
    {
        var list = new List<Transform>();
        foreach (var child in udon.Transform.Children)
            // Connectors may still carry the body they were cloned with until the end of the frame.
            if (child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<Body2D>() is not null
                && child.SceneObject.GetComponent<UdonFragment>() is not { IsDisplayType: true })
                list.Add(child);
        return list;
    }

    /// <summary>Each tip sits one radius further along the path, turned towards the next, so the joints keep the bend.</summary>
    private void LayAlongPath(List<Transform> tips)
    {
        if (tips.Count == 0)
            return;
        var spacing = tips.Count > 1 ? Vector3.Distance(tips[1].LocalPosition, tips[0].LocalPosition) : 0.1f;
        var points = new List<Vector2>();
        for (var i = 0; i < tips.Count; i++)
            points.Add(PointAt(spacing * i));
        for (var i = 0; i < tips.Count; i++)
        {
            var p = points[i];
            var q = i + 1 < points.Count ? points[i + 1] : p + (p - points[Math.Max(0, i - 1)]);
            tips[i].LocalPosition = new Vector3(p, tips[i].LocalPosition.Z);
            var d = q - p;
            var angle = d.LengthSquared() < 1e-10f ? 0f : MathF.Atan2(d.Y, d.X) * Angles.Rad2Deg;
            tips[i].Rotation = Angles.FromZ(angle);
        }
    }

    /// <summary>The point at a distance along the path; past its end it goes on in the last direction.</summary>
    private Vector2 PointAt(float distance)
    {
        for (var i = 0; i + 1 < _path.Count; i++)
        {
            var a = _path[i];
            var b = _path[i + 1];
            var len = Vector2.Distance(a, b);
            if (distance <= len || i + 2 == _path.Count)
                return len < 1e-6f ? a : a + (b - a) * (distance / len);
            distance -= len;
        }
        return _path[0];
    }
}
