using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Stages.Second.Blows;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For stages where bombs fall that stop the cup: go where the noodle will come down, but never
/// stand under a bomb that is on its way; wait on the side of it the cup is on until it has passed.
/// </summary>
[StagePlan("any", 267)]
public sealed class BombDodgePlayer(Plan? plan) : HandPlayer
{
    private const float Clearance = 1.15f;

    protected override void Play(UdonCylinder cylinder)
    {
        float? target = null;
        var noodleIn = float.MaxValue;
        if (CupSteering.First(cylinder) is { } first)
        {
            if (CupSteering.IsGoingIn(first.udon, cylinder))
                return;
            target = first.x;
            noodleIn = first.time;
        }
        else if (plan?.NextX(Clock.Time) is { } x)
        {
            target = x;
        }
        var goal = Dodge(cylinder, target ?? cylinder.Transform.Position.X, noodleIn);
        Toward(cylinder, goal);
    }

    /// <summary>Moves the goal out from under any bomb still coming down over it.</summary>
    private static float Dodge(UdonCylinder cylinder, float goal, float noodleIn)
    {
        var mouth = WorldView.MouthY(cylinder);
        foreach (var bomb in SceneObject.FindAll<BombFallObject>())
        {
            var p = bomb.Transform.Position;
            var falling = bomb.GetComponent<Body2D>() is { } body && body.Velocity.Y < -0.5f;
            if (!falling || p.Y < mouth - 0.3f || p.Y > mouth + 5f)
                continue;
            // A cup already under the noodle can take the blast: the noodle gets there first.
            var fall = -bomb.GetComponent<Body2D>()!.Velocity.Y;
            var bombIn = (-fall + MathF.Sqrt(fall * fall + 2f * 9.81f * (p.Y - mouth))) / 9.81f;
            if (noodleIn < bombIn + 0.15f && MathF.Abs(goal - cylinder.Transform.Position.X) < 0.3f)
                continue;
            // Stay on the side of the bomb the cup is on: crossing under it is what gets the cup hit.
            var cx = cylinder.Transform.Position.X;
            goal = cx < p.X ? MathF.Min(goal, p.X - Clearance) : MathF.Max(goal, p.X + Clearance);
        }
        return goal;
    }
}
