using Brothwick.Game.Gimmicks.Release;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>The egg stage: first get the rim under the falling egg, then catch the noodle that leaps out.</summary>
[StagePlan("any", 32)]
public sealed class EggPlayer(Plan? plan) : FreeCatchPlayer(plan)
{
    protected override float? WaitX
    {
        get
        {
            var egg = SceneObject.FindFirst<BigEgg>();
            if (egg is null || !egg.ShouldBreak)
                return null;
            var body = egg.GetComponent<Body2D>();
            if (body is null || body.GravityScale == 0f)
                return 0f;
            // Aim a wall, not the open mouth, at the egg: it must crack on the rim.
            return egg.Transform.Position.X + (egg.Transform.Position.X > 0f ? 0.7f : -0.7f);
        }
    }
}
