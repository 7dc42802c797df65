/*
 * Makes a noodle copy the pose of a rolling object until a noodle tip enters this trigger. OnStart
 * gathers the noodle's bodies and colliders and takes its tips out of the physics, OnFrame copies
 * position and rotation, and OnTriggerBegin gives the parts back to the physics with the roller's
 * speed. _shouldUpdate is true only during the ride, so the release happens once.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.MotionTricks;

/// <summary>A curled noodle rides rigidly on a rolling object; when the roller reaches the trigger it flies on alone.</summary>
public sealed class StageCircleUdonRoll : Component
{
    [Setting]
    private Udon? _udon;

    [Setting]
    private Transform? _tipFollow;

    private readonly List<Body2D> _listRigid = new();
    private readonly List<Collider2D> _listCollider2d = new();
    private bool _shouldUpdate;

    protected override void OnStart()
    {
        if (!_udon.Exists() || !_tipFollow.Exists())
            return;
        foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
        {
            // Bodies of every name are listed, because the release sets them all dynamic, while
            // only the tips are made kinematic here.
            _listRigid.Add(body);
            if (!body.SceneObject.Name.Contains("Tip"))
                continue;
            body.Velocity = Vector2.Zero;
            body.BodyType = BodyType2D.Kinematic;
        }
        foreach (var collider in _udon.GetComponentsInChildren<Collider2D>(true))
        {
            _listCollider2d.Add(collider);
            if (collider.SceneObject.Name.Contains("Tip"))
                collider.Enabled = false;
        }
        if (_tipFollow.GetComponent<Body2D>() is { } follower)
            follower.Velocity = Vector2.Zero;
        // Set only after both references have been checked, so a stage lacking either one neither
        // follows nor releases.
        _shouldUpdate = true;
        _udon.Transform.Position = _tipFollow.Position;
    }

    protected override void OnFrame()
    {
        if (!_shouldUpdate || !_udon.Exists() || !_tipFollow.Exists())
            return;
        _udon.Transform.Position = _tipFollow.Position;
        _udon.Transform.Rotation = _tipFollow.Rotation;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldUpdate || !StageOps.IsTip(other) || _tipFollow is null)
            return;
        foreach (var collider in _listCollider2d)
            if (collider.Exists())
                collider.Enabled = true;
        var follower = _tipFollow.GetComponent<Body2D>();
        for (var i = 0; i < _listRigid.Count; i++)
        {
            var body = _listRigid[i];
            if (!body.Exists())
                continue;
            body.BodyType = BodyType2D.Dynamic;
            // The first body listed gets no sideways speed and three times the roller's vertical
            // speed; the others get the roller's own. With the roller at (2, 4), the first leaves
            // at (0, 12) and the rest at (2, 4).
            if (follower is not null)
                body.Velocity = i == 0 ? new Vector2(0f, 3f * follower.Velocity.Y) : follower.Velocity;
        }
        _tipFollow.SceneObject.SetActive(false);
        // Ends the pose copying in OnFrame, which would otherwise keep pulling the freed noodle
        // back to the roller.
        _shouldUpdate = false;
    }
}
