using Brothwick.Game.Gimmicks.Movers;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// First drags the cup sideways into the scraper, so the lid riding on it catches and stays behind,
/// then catches the noodle as anyone would.
/// </summary>
[StagePlan("any", 195)]
public sealed class ScrapeLidPlayer(Plan? plan) : IPlayer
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
        _hand.Down();
        var x = cylinder.Transform.Position.X;
        float? wanted;
        if (SceneObject.FindFirst<FollowTarget>() is { IsFollowing: true } && Scraper() is { } scraper)
            wanted = MathF.Sign(scraper) * 2.55f;
        else
            wanted = WorldView.Landing(WorldView.MouthY(cylinder)) ?? plan?.NextX(Brothwick.Platform.Timing.Clock.Time);
        if (wanted is null)
            return;
        var dx = Math.Clamp(wanted.Value, -2.55f, 2.55f) - x;
        if (MathF.Abs(dx) > 0.03f)
            _hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
    }

    /// <summary>The x of the scraper that is out on this play.</summary>
    private static float? Scraper()
    {
        foreach (var name in new[] { "ScraperLeft", "ScraperRight" })
            if (SceneObject.Find(name) is { ActiveInHierarchy: true } o)
                return o.Transform.Find("Blade")?.Position.X;
        return null;
    }
}
