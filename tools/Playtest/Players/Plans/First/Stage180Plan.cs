namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>The drag is reversed: catch as usual, moving the finger the other way.</summary>
[StagePlan("any", 180)]
public sealed class Stage180Plan(Plan? plan) : IPlayer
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
