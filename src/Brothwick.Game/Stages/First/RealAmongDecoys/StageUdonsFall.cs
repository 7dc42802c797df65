using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Util;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>
/// Noodles hang from a row of balloons that drop together; when the first tip reaches the script's
/// trigger the balloons stop in a row, one noodle drawn at random falls free, and the others stay
/// hung by their frozen top parts.
/// </summary>
public sealed class StageUdonsFall : Component
{
    public const int FrozenFragments = 26;
    public const int StaticBodies = 8;

    private readonly List<Body2D> _listRigidJoint = new();
    private readonly List<DistanceJoint2D> _listJoiint = new();
    private readonly List<Udon> _listUdon = new();
    private bool _shouldUpdate;

    /// <summary>The noodle let go at the trigger, once it has been drawn.</summary>
    public Udon? Released { get; private set; }

    public bool IsArmed => _shouldUpdate;

    protected override void OnStart()
    {
        _shouldUpdate = false;
        StartRoutine(Drop());
    }

    private IEnumerator Drop()
    {
        yield return Wait.EndOfFrame;
        foreach (var balloon in SceneObject.FindAll<Ballon>())
            if (balloon.GetComponent<Body2D>() is { } body)
            {
                body.BodyType = BodyType2D.Kinematic;
                _listRigidJoint.Add(body);
            }
        foreach (var udon in SceneObject.FindAll<Udon>())
        {
            if (udon.TopTip?.GetComponent<DistanceJoint2D>() is { } joint)
                _listJoiint.Add(joint);
            _listUdon.Add(udon);
        }
        yield return WaitForSecondsFixedUpdate.Wait(3f);
        foreach (var body in _listRigidJoint)
        {
            body.BodyType = BodyType2D.Dynamic;
            body.Mass = 1f;
            body.GravityScale = 40f;
        }
        _shouldUpdate = true;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldUpdate || !StageOps.IsTip(other))
            return;
        _shouldUpdate = false;
        StopInARow();
        if (_listJoiint.Count == 0)
            return;
        var i = GameRandom.Range(0, _listJoiint.Count);
        if (_listJoiint[i].Exists())
            SceneObject.Destroy(_listJoiint[i]);
        if (i < _listUdon.Count)
        {
            Released = _listUdon[i];
            _listUdon.RemoveAt(i);
        }
        foreach (var udon in _listUdon)
            HangStill(udon);
    }

    private void StopInARow()
    {
        if (_listRigidJoint.Count == 0)
            return;
        var y = _listRigidJoint[0].Position.Y;
        foreach (var body in _listRigidJoint)
        {
            body.MovePosition(new Vector2(body.Position.X, y));
            body.Mass = 10000f;
            body.Velocity = Vector2.Zero;
            body.GravityScale = 0f;
        }
    }

    /// <summary>The noodle's upper part stops counting and its first tips turn static, so the rest hangs from them.</summary>
    private void HangStill(Udon udon)
    {
        if (!udon.Exists())
            return;
        var fragments = udon.GetComponentsInChildren<UdonFragment>(true);
        var pinned = 0;
        for (var j = 0; j < fragments.Length && j < FrozenFragments; j++)
        {
            var fragment = fragments[j];
            StartRoutine(this.DelayMethod(0.1f, () => SceneObject.Destroy(fragment)));
            if (pinned < StaticBodies && fragment.GetComponent<Body2D>() is { } body)
            {
                body.BodyType = BodyType2D.Static;
                pinned++;
            }
        }
    }
}
