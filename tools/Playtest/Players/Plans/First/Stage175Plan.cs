namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The noodle waits on the spillway behind the gate: stand ready below the spillway's low end,
/// where it will shoot off when the gate slides away, and catch it from there.
/// </summary>
[StagePlan("any", 175)]
public sealed class Stage175Plan(Plan? plan) : IPlayer
{
    private const float ReadyX = -1.9f;
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var noodle = WorldView.RealNoodles().FirstOrDefault();
        if (noodle is not null && Finger.Middle(noodle) is { } mid && mid.position.Y > -0.2f && mid.velocity.Y > -2f)
            _finger.SteerTo(ReadyX, 1500f);
        else
            _finger.Catch();
    }
}
