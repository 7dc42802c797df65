using Brothwick.Game.Stages.First.HazardWaves;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The wall of imps sinks over the whole width: poke the middle imp out with the spear, step
/// aside while it drops, then stand under the gap while the wall sinks past, and catch the noodle.
/// </summary>
[StagePlan("any", 205)]
public sealed class Stage205Plan(Plan? plan) : IPlayer
{
    private const float SpearOffset = 0.55f;
    private static readonly float[] Slots = { -3f, -1.5f, 0f, 1.5f, 3f };
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying || Finger.Cup is not { } cup)
        {
            _finger.Lift();
            return;
        }
        var mouth = WorldView.MouthY(cup);
        var imps = SceneObject.FindAll<StageRiseUp_Enemy_2>();
        var row = imps.Where(i => i.IsInRow).ToList();
        var dropping = imps.Where(i => !i.IsInRow && i.Transform.Position.Y > mouth - 1f && MathF.Abs(i.Transform.Position.X - Finger.CupX) < 1.3f).ToList();
        if (dropping.Count > 0)
        {
            var x = dropping[0].Transform.Position.X;
            _finger.SteerTo(Math.Clamp(x - 1.5f, -2.55f, 2.55f));
            return;
        }
        var rowY = row.Count == 0 ? float.NegativeInfinity : row.Min(i => i.Transform.Position.Y);
        if (row.Count == 0 || rowY < mouth - 4f)
        {
            _finger.Catch();
            return;
        }
        var gap = Slots.Where(s => row.All(i => MathF.Abs(i.Transform.Position.X - s) > 0.5f)).Cast<float?>().FirstOrDefault();
        _finger.SteerTo(gap ?? -SpearOffset);
    }
}
