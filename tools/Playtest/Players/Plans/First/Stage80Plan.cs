using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Graphics;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Two noodles blink in turn: wait between them, and when one of them drops (the other is gone),
/// go for it after a person's reaction time.
/// </summary>
[StagePlan("any", 80)]
public sealed class Stage80Plan(Plan? plan) : IPlayer
{
    private const int ReactionFrames = 10;
    private readonly Finger _finger = new(plan);
    private int _seenDropFor;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var shown = WorldView.RealNoodles().Where(Visible).ToList();
        var all = WorldView.RealNoodles().Count();
        if (all >= 2 || shown.Count == 0)
        {
            _seenDropFor = 0;
            _finger.SteerTo(MiddleOf());
            return;
        }
        if (++_seenDropFor > ReactionFrames)
            _finger.Catch();
        else
            _finger.Hand.Down();
    }

    /// <summary>Halfway between the noodles in sight, or the centre.</summary>
    private static float MiddleOf()
    {
        var xs = WorldView.RealNoodles().Select(u => Finger.Middle(u)?.position.X ?? 0f).ToList();
        return xs.Count >= 2 ? (xs.Min() + xs.Max()) / 2f : 0f;
    }

    private static bool Visible(Udon udon) => udon.GetComponentsInChildren<SpriteRenderer>().Any(r => r.Enabled);
}
