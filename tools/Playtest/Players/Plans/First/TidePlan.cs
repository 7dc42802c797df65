namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The noodle floats flat on a tide above the cup: stand under one end of it, so that as the
/// water ebbs that end goes down the tube first and draws the rest in after it.
/// </summary>
[StagePlan("any", 174, 179)]
public sealed class TidePlan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var noodle = WorldView.RealNoodles().FirstOrDefault();
        if (noodle is null || Finger.Middle(noodle) is not { } mid || mid.velocity.Y < -2f)
        {
            _finger.Catch();
            return;
        }
        var tips = Finger.Tips(noodle);
        var end = tips.MinBy(t => MathF.Abs(t.X - Finger.CupX));
        // Aim a little inside the end, so the rim does not catch it.
        var inward = MathF.Sign(mid.position.X - end.X) * 0.25f;
        _finger.SteerTo(Math.Clamp(end.X + inward, -2.55f, 2.55f), 1200f);
    }
}
