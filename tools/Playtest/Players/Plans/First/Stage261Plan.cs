namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The ring opens only while the cup moves: shake the cup to and fro until the noodle drops out
/// below the ring, then catch it.
/// </summary>
[StagePlan("any", 261)]
public sealed class Stage261Plan(Plan? plan) : IPlayer
{
    private const float RingBottom = 0.4f;
    private readonly Finger _finger = new(plan);
    private int _frames;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var udon = WorldView.RealNoodles().FirstOrDefault();
        var middle = udon is null ? null : Finger.Middle(udon);
        if (middle is not { } m || m.position.Y < RingBottom)
        {
            _finger.Catch();
            return;
        }
        _frames++;
        _finger.SteerTo((_frames / 5) % 2 == 0 ? 1.2f : -1.2f, 1900f);
    }
}
