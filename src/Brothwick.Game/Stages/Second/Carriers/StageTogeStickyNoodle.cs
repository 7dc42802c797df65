using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Stages.Second.Common;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A spiked ball that wakes, pulls the new noodle to itself, and then holds it with hinges.</summary>
public sealed class StageTogeStickyNoodle : Component
{
    public const float Reach = 3f;
    public const float Pull = 100f;

    private Body2D? _rb2d;
    private Body2D[]? listTips;
    private readonly List<HingeJoint2D> listHingeJoint2D = new();
    private bool isReady;

    public Body2D? rigidbody2D => _rb2d;

    public bool IsReady => isReady;

    public IReadOnlyList<HingeJoint2D> Hinges => listHingeJoint2D;

    protected override void OnCreate() => _rb2d = GetComponent<Body2D>();

    protected override void OnEnabled() => UdonSpawn.OnUdonSpawn += Take;

    protected override void OnDisabled() => UdonSpawn.OnUdonSpawn -= Take;

    private void Take(SceneObject udon)
    {
        listTips = udon.GetComponentsInChildren<Body2D>(true);
        foreach (var spring in udon.GetComponentsInChildren<SpringJoint2D>(true))
            spring.Frequency = 45f;
    }

    protected override void OnStart() => StartRoutine(Wake());

    private IEnumerator Wake()
    {
        yield return WaitForSecondsFixedUpdate.Wait(3.9f);
        if (_rb2d is not null)
            _rb2d.BodyType = BodyType2D.Dynamic;
        isReady = true;
        yield return Wait.Seconds(3f);
        // A ball that has already let go must not glue the noodle back on from afar.
        if (listTips is null || _rb2d is null || !isReady)
            yield break;
        foreach (var tip in listTips)
        {
            if (!tip.Exists())
                continue;
            var hinge = tip.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = _rb2d;
            listHingeJoint2D.Add(hinge);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (listTips is null || !isReady || _rb2d is null)
            return;
        var center = Transform.Position;
        foreach (var tip in listTips)
            if (tip.Exists())
                tip.AddForce(PullOn(tip.Transform.Position, center));
    }

    /// <summary>The pull on a tip: toward the ball, strongest close to it, nothing from 3 units out.</summary>
    public static Vector2 PullOn(Vector3 tip, Vector3 ball)
    {
        var d = Vector3.Distance(tip, ball);
        if (d >= Reach)
            return Vector2.Zero;
        var offset = tip - ball;
        var u = offset.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(new Vector2(offset.X, offset.Y));
        return -Pull * (1f - d / Reach) * u;
    }

    /// <summary>Lets the noodle go: the attraction stops and every hinge to the ball goes.</summary>
    public void RemoveHingeJoint2D()
    {
        isReady = false;
        foreach (var hinge in listHingeJoint2D)
        {
            if (!hinge.Exists())
                continue;
            hinge.Enabled = false;
            hinge.ConnectedBody = null;
            Unhook.Joint(hinge);
        }
    }
}
