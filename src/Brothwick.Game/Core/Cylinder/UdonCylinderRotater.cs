/*
 * Turns a kinematic body by horizontal drag and can enlarge its cylinder parts. OnCreate records
 * the root's pose and that of each matching part; the two lists run in parallel, so one index
 * names the same part in both. OnEnabled hooks OnDrag to the catcher's drag event, and
 * ScaleUpTranform rebuilds the larger shape from the recorded poses.
 */
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Cylinder;

/// <summary>A cylinder that the drag turns instead of moving, within an angle range.</summary>
public sealed class UdonCylinderRotater : UdonBase
{
    [Serializable]
    public struct SimpleTranform
    {
        public Vector3 Position;
        public Quaternion Rotation;
        public Vector3 Scale;
    }

    [Setting]
    private float _speed = 0.2f;

    [Setting]
    private float _minAngle = -30f;

    [Setting]
    private float _maxAngle = 30f;

    [Setting]
    private float _minAngleBig = -29f;

    [Setting]
    private float _maxAngleBig = 29f;

    public List<Transform> Cylinders = new();
    public List<SimpleTranform> SimpleCylinderTranforms = new();
    public SimpleTranform SimpleCylinderRootTranform;

    private bool _subscribed;

    protected override void OnCreate()
    {
        base.OnCreate();
        SimpleCylinderRootTranform = Record(Transform);
        Cylinders.Clear();
        SimpleCylinderTranforms.Clear();
        foreach (var t in Transform.SelfAndDescendants())
            if (IsCylinder(t.SceneObject.Name))
            {
                Cylinders.Add(t);
                SimpleCylinderTranforms.Add(Record(t));
            }
    }

    private static SimpleTranform Record(Transform t) => new() { Position = t.Position, Rotation = t.Rotation, Scale = t.LocalScale };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_rigidbody2D is not null)
        {
            _rigidbody2D.BodyType = BodyType2D.Kinematic;
            _rigidbody2D.Constraints = BodyConstraints2D.FreezePosition;
        }
        var hub = FallThroughCatcher.Instance;
        // The flag outlives a disable, so enabling again does not add a second handler that would
        // turn the body twice per drag.
        if (hub is not null && !_subscribed)
        {
            hub.onDrag += OnDrag;
            _subscribed = true;
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (_rigidbody2D is null)
            return;
        // Capped at 1 for frames of standard length or longer. At half that length, speed 0.2 and
        // a drag of 10 give 2 / 0.5 = 4 degrees; the Slow item's 0.5 doubles that to 8.
        var frame = MathF.Min(Clock.DeltaTime, DENTA_TIME_STANDARD) / DENTA_TIME_STANDARD;
        var slow = UserData.IsOwedSlowItem ? 0.5f : 1f;
        // At time scale 0 the frame term is 0: the drag must do nothing rather than divide by zero.
        if (frame * slow <= 0f)
            return;
        var angle = _rigidbody2D.Rotation - _speed * delta.X / (frame * slow);
        angle = UserData.IsOwedBigItem ? Math.Clamp(angle, _minAngleBig, _maxAngleBig) : Math.Clamp(angle, _minAngle, _maxAngle);
        _rigidbody2D.MoveRotation(angle);
    }

    public override void ScaleUpTranform()
    {
        if (_wasScaleUpTranform)
            return;
        _wasScaleUpTranform = true;
        // The parts were recorded in world space with the root in its first pose, so the root goes
        // back there before they are placed. Restoring the angles last turns the parts along with
        // it.
        var euler = Transform.EulerAngles;
        Transform.Position = SimpleCylinderRootTranform.Position;
        Transform.Rotation = SimpleCylinderRootTranform.Rotation;
        Transform.LocalScale = SimpleCylinderRootTranform.Scale;
        for (var i = 0; i < Cylinders.Count; i++)
        {
            var t = Cylinders[i];
            if (!t.Exists())
                continue;
            var rec = SimpleCylinderTranforms[i];
            t.Position = rec.Position;
            t.Rotation = rec.Rotation;
            t.LocalScale = rec.Scale * FactoryRateScaleTranform(t.SceneObject.Name);
            // The shift down is 0.1375 of a third of the height: for h = 3 it is 0.1375 * (3 - 2)
            // = 0.1375.
            var h = FullHeight(t);
            t.Position -= new Vector3(0f, 0.1375f * (h - h / 1.5f), 0f);
            CorrectStage(t);
        }
        Transform.EulerAngles = euler;
    }

    public override void ScaleUpSpeed() { }

    protected override void OnDestroyed()
    {
        var hub = FallThroughCatcher.Instance;
        if (hub is not null && _subscribed)
            hub.onDrag -= OnDrag;
    }
}
