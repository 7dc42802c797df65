using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Common;

/// <summary>
/// A noodle laid out in a stage scene. It is built as the scene loads, the way a spawner builds
/// one (its tips run along the object's local x), so scripts of the scene find it whole when they
/// start. Joints named in <see cref="_holders"/> are tied to its top tip.
/// </summary>
public sealed class PlacedUdon : Component
{
    [Setting]
    private float _length = 1.4f;

    [Setting]
    private bool _isFake;

    [Setting]
    private UdonSpawn.FakeColor _fakeColor = UdonSpawn.FakeColor.FakeGray;

    [Setting]
    private BodyType2D _bodyType = BodyType2D.Dynamic;

    [Setting]
    private List<Joint2D> _holders = new();

    protected override void OnCreate()
    {
        var udon = GetComponent<Udon>();
        if (udon is null || udon.TopTip is not null)
            return;
        var rotation = Transform.LocalRotation;
        Transform.LocalRotation = Quaternion.Identity;
        udon.Init(_isFake, false, _length, false, (int)_fakeColor);
        Transform.LocalRotation = rotation;
        if (_bodyType != BodyType2D.Dynamic)
            foreach (var body in GetComponentsInChildren<Body2D>(true))
                body.BodyType = _bodyType;
        var top = udon.TopTip?.GetComponent<Body2D>();
        foreach (var joint in _holders)
            if (joint.Exists())
                joint.ConnectedBody = top;
    }
}
