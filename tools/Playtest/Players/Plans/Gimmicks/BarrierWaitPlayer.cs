using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// While the barrier stands every noodle above it will be taken away, so a person waits in the
/// middle; once it has lifted, of the pair that gets through they go for the one nearer the cup.
/// </summary>
[StagePlan("any", 103)]
public sealed class BarrierWaitPlayer(Plan? plan) : FreeCatchPlayer(plan)
{
    protected override float? TargetX(UdonCylinder cylinder)
    {
        if (SceneObject.FindFirst<DeleteUdonLine>() is not null)
            return 0f;
        var x = cylinder.Transform.Position.X;
        var mouth = WorldView.MouthY(cylinder);
        float? best = null;
        foreach (var udon in WorldView.RealNoodles())
            if (Landing(udon, mouth) is { } landing && (best is null || MathF.Abs(landing.x - x) < MathF.Abs(best.Value - x)))
                best = landing.x;
        return best is null ? base.TargetX(cylinder) : Math.Clamp(best.Value, -2.55f, 2.55f);
    }
}
