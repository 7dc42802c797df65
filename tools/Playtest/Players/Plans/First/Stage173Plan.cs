namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The two rods slide with the cup, one with it and one against it: while the noodle is still
/// above them, hold the cup where both rods stand clear of the noodle's fall; once it is past
/// them, catch it.
/// </summary>
[StagePlan("any", 173)]
public sealed class Stage173Plan(Plan? plan) : IPlayer
{
    private const float RodHalfSpan = 0.72f;
    private const float Clearance = 0.3f;
    private const float BelowRods = -0.2f;
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var noodle = WorldView.RealNoodles().FirstOrDefault();
        var tips = noodle is null ? null : Finger.Tips(noodle);
        if (noodle is not null && Resting(noodle))
            _jiggleLeft = 90;
        if (_jiggleLeft > 0)
        {
            // Hung over a rod: jiggle the cup, and the rods with it, until it slides off.
            _jiggleLeft--;
            _jiggle++;
            _finger.SteerTo(Finger.CupX + ((_jiggle / 15) % 2 == 0 ? 0.8f : -0.8f));
            return;
        }
        if (tips is null || tips.Count == 0 || tips.Min(t => t.Y) < BelowRods)
        {
            _finger.Catch();
            return;
        }
        var left = tips.Min(t => t.X) - Clearance;
        var right = tips.Max(t => t.X) + Clearance;
        _finger.SteerTo(ClearCup(left, right, (left + right) / 2f));
    }

    private int _jiggle;
    private int _jiggleLeft;
    private int _still;

    /// <summary>Whether the noodle has lain still above the cup for half a second.</summary>
    private bool Resting(Brothwick.Game.Core.Noodle.Udon noodle)
    {
        var still = Finger.Middle(noodle) is { } mid && mid.velocity.Length() < 0.3f && mid.position.Y > -1.5f;
        _still = still ? _still + 1 : 0;
        return _still > 30;
    }

    /// <summary>The cup place nearest the noodle at which neither rod (at ±half the cup's x) overlaps it.</summary>
    private static float ClearCup(float left, float right, float want)
    {
        var best = want;
        var bestCost = float.MaxValue;
        for (var c = -2.6f; c <= 2.6f; c += 0.05f)
        {
            var overlap = Overlap(c / 2f, left, right) + Overlap(-c / 2f, left, right);
            var cost = overlap * 100f + MathF.Abs(c - want);
            if (cost < bestCost)
            {
                bestCost = cost;
                best = c;
            }
        }
        return best;
    }

    private static float Overlap(float rod, float left, float right) =>
        MathF.Max(0f, MathF.Min(rod + RodHalfSpan, right) - MathF.Max(rod - RodHalfSpan, left));
}
