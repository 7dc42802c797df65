using Brothwick.Platform.Physics;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The sticks hang still until the cup first moves: nudge it once to let them drop, then catch
/// the noodle as it tumbles out of them.
/// </summary>
[StagePlan("any", 200)]
public sealed class Stage200Plan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);
    private float? _nudgeTo;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var held = WorldView.RealNoodles().Any(u => u.TopTip?.GetComponent<Body2D>() is { IsKinematic: true });
        if (held)
        {
            _nudgeTo ??= Finger.CupX + 0.4f;
            _finger.SteerTo(_nudgeTo.Value);
        }
        else
            _finger.Catch();
    }
}
