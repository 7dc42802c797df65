namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Bombs come before the noodle: hold the cup against the wall button so the umbrella stays down
/// over it, and leave the button for the catch once the real noodle shows.
/// </summary>
[StagePlan("any", 260)]
public sealed class Stage260Plan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
            _finger.Lift();
        else if (WorldView.RealNoodles().Any())
            _finger.Catch();
        else
            _finger.SteerTo(2.9f);
    }
}
