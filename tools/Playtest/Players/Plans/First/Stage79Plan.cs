using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Every drag turns the false-noodle ramp: slide the cup out to one side, which leans the ramp down
/// toward it, keep still while the real noodle lands and slides off, then catch it.
/// </summary>
[StagePlan("any", 79)]
public sealed class Stage79Plan(Plan? plan) : IPlayer
{
    private const float WaitX = 1.9f;
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var noodle = WorldView.RealNoodles().FirstOrDefault();
        if (noodle is null)
        {
            _finger.SteerTo(WaitX, 600f);
            return;
        }
        var rampY = SceneObject.Find("Ramp")?.Transform.Position.Y ?? 1f;
        // While any of it is still near the ramp, a move would turn the ramp under it.
        if (Finger.Tips(noodle).Any(t => t.Y > rampY - 0.8f))
            _finger.Hand.Down();
        else
            _finger.Catch();
    }
}
