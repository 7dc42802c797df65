using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players;

/// <summary>
/// The general player: keeps a finger down and drags the cup under the real noodle that will come
/// down first, judging its fall from what it sees, and from a rehearsal before it appears.
/// </summary>
public sealed class CatchPlayer(Plan? plan) : SteeringPlayer
{
    protected override float? TargetX(Brothwick.Game.Core.Cylinder.UdonCylinder cylinder)
    {
        var landing = WorldView.Landing(WorldView.MouthY(cylinder));
        if (landing is not null)
            return Math.Clamp(landing.Value, -2.55f, 2.55f);
        return plan?.NextX(Clock.Time);
    }
}
