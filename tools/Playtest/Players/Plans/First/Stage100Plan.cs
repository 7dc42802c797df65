namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>The cup runs against the finger: push the opposite way to where the noodle will land.</summary>
[StagePlan("any", 100)]
public sealed class Stage100Plan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan) { DragSign = -1f };

    public void Frame()
    {
        if (!WorldView.IsPlaying)
            _finger.Lift();
        else
            _finger.Catch();
    }
}
