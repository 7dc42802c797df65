namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For stages where several real noodles hang and only one is let go: wait between them, and
/// chase the one that starts to fall.
/// </summary>
[StagePlan("any", 34)]
public sealed class FallingFirstPlayer(Plan? plan) : IPlayer
{
    private readonly Hand _hand = new();

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _hand.Up();
            return;
        }
        var cylinder = WorldView.Cylinder;
        if (cylinder is null)
            return;
        var noodles = WorldView.RealNoodles().ToList();
        var falling = noodles.Where(u => CupSteering.IsFalling(u)).Select(u => CupSteering.Landing(u, cylinder)).Where(l => l is not null).OrderBy(l => l!.Value.time).FirstOrDefault();
        if (falling is { } landing)
        {
            CupSteering.Toward(_hand, cylinder, landing.x);
            return;
        }
        if (noodles.Count == 0)
        {
            if (plan?.NextX(Brothwick.Platform.Timing.Clock.Time) is { } x)
                CupSteering.Toward(_hand, cylinder, x);
            return;
        }
        // Between the hanging ones, so that any of them is a short dash away.
        var xs = noodles.Select(u => WorldView.Lowest(u)?.position.X ?? 0f).ToList();
        CupSteering.Toward(_hand, cylinder, (xs.Min() + xs.Max()) / 2f, 0.15f);
    }
}
