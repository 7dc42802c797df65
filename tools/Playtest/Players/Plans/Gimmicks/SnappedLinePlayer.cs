using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// Noodles hang on lines from dancing rods; a person waits in the middle and goes only for the one
/// whose line has snapped, not after the noodles still bobbing on their hooks.
/// </summary>
[StagePlan("any", 105)]
public sealed class SnappedLinePlayer(Plan? plan) : FreeCatchPlayer(plan)
{
    protected override float? WaitX => 0f;

    protected override bool IsCandidate(Udon udon) =>
        !SceneObject.FindAll<DistanceJoint2D>().Any(j => j.ConnectedBody is { } b && b.Transform.Parent == udon.Transform);
}
