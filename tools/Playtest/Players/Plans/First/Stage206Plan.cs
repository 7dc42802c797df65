namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// While the noodle still hangs from its balloon, sweep the cup slowly back and forth so the
/// beam wanders over the mirror and up across the balloon; once the noodle drops, catch it.
/// </summary>
[StagePlan("any", 206)]
public sealed class Stage206Plan(Plan? plan) : IPlayer
{
    private const float SweepSpeed = 160f;
    private readonly Finger _finger = new(plan);
    private float _towards = 1.6f;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var falling = WorldView.RealNoodles().Any(u => Finger.Middle(u) is { } m && m.velocity.Y < -1f);
        if (falling)
        {
            _finger.Catch();
            return;
        }
        if (MathF.Abs(Finger.CupX - _towards) < 0.05f)
            _towards = _towards > 1f ? 0.5f : 1.6f;
        _finger.SteerTo(_towards, SweepSpeed);
    }
}
