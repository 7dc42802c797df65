using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Each falling volley has one arrow missing: move the cup under that gap while the volley comes
/// down, and catch the noodle that follows the last one.
/// </summary>
[StagePlan("any", 247)]
public sealed class Stage247Plan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        if (WorldView.RealNoodles().Any())
        {
            _finger.Catch();
            return;
        }
        if (Gap() is { } x)
            _finger.SteerTo(x);
        else
            _finger.Hand.Down();
    }

    /// <summary>
    /// The rack slot nearest the cup that the newest falling volley has no arrow in; none while an
    /// older volley is still passing the cup, which must not be run into.
    /// </summary>
    private static float? Gap()
    {
        var falling = SceneObject.FindAll<Knife>()
            .Select(k => k.GetComponent<Body2D>())
            .Where(b => b is not null && b.BodyType == BodyType2D.Dynamic)
            .Select(b => b!.Position)
            .ToList();
        if (falling.Any(p => p.Y < -2.5f && p.Y > -7f))
            return null;
        var above = falling.Where(p => p.Y >= -2.5f).ToList();
        if (above.Count == 0 || SceneObject.Find("Slots") is not { } slots)
            return null;
        var top = above.Max(p => p.Y);
        var volley = above.Where(p => p.Y > top - 0.5f).Select(p => p.X).ToList();
        return slots.Transform.Children
            .Select(s => s.Position.X)
            .Where(x => volley.All(f => MathF.Abs(f - x) > 0.3f))
            .OrderBy(x => MathF.Abs(x - Finger.CupX))
            .Cast<float?>()
            .FirstOrDefault();
    }
}
