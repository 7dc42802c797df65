/*
 * OnFrame turns the wheel, while Arm, started once, hides the trigger for 10 seconds and then
 * shows it at a slightly random height. The release arrives through the static event of
 * TriggerUdonSpin, which LetGo hears only while this component is enabled.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Second.Common;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A wheel that turns faster every frame with its noodle fixed on; the trigger lets the noodle fly.</summary>
public sealed class SpinController : Component
{
    public const int MaxStep = 30000;

    [Setting]
    private SceneObject? udon;

    [Setting]
    private SceneObject? trigger;

    private Body2D? _rigidbody2D;
    private float rot;

    public int step = 200;

    public float Angle => rot;

    protected override void OnEnabled() => TriggerUdonSpin.OnTriggerUdonSpin += LetGo;

    protected override void OnDisabled() => TriggerUdonSpin.OnTriggerUdonSpin -= LetGo;

    protected override void OnStart() => StartRoutine(Arm());

    private IEnumerator Arm()
    {
        _rigidbody2D = GetComponent<Body2D>();
        udon?.GetComponent<Udon>()?.SetGoalTipNum(14);
        trigger?.SetActive(false);
        yield return Wait.Seconds(10f);
        if (trigger.Exists())
        {
            trigger.SetActive(true);
            trigger.Transform.Position += new Vector3(0f, GameRandom.Range(-0.4f, 0.3f), 0f);
        }
        yield return Wait.Seconds(1f);
        // Added a second after the trigger appears, about 11 seconds after the start.
        AddComponent<CircleCollider2D>();
    }

    protected override void OnFrame()
    {
        // step is the speed in degrees per second and gains 10 each frame, so from 200 it reaches
        // the cap after 2980 frames. The slow item scales the turn, not step: 1000 turns the wheel
        // at 350.
        step = Math.Clamp(step + 10, 0, MaxStep);
        var f = UserData.IsOwedSlowItem ? 0.35f : 1f;
        rot -= Clock.DeltaTime * step * f;
        _rigidbody2D?.MoveRotation(rot);
    }

    private void LetGo()
    {
        if (udon.Exists())
            Unhook.Joint(udon.GetComponentInChildren<FixedJoint2D>(true));
    }
}
