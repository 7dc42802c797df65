using Brothwick.Game.Gimmicks.Movers;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// First drags the cup sideways into the scraper, so the lid riding on it catches and stays behind,
/// then catches the noodle as anyone would.
/// </summary>
[StagePlan("any", 195)]
public sealed class ScrapeLidPlayer(Plan? plan) : SteeringPlayer
{
    protected override float? TargetX(Brothwick.Game.Core.Cylinder.UdonCylinder cylinder)
    {
        float? wanted;
        if (SceneObject.FindFirst<FollowTarget>() is { IsFollowing: true } && Scraper() is { } scraper)
            wanted = MathF.Sign(scraper) * 2.55f;
        else
            wanted = WorldView.Landing(WorldView.MouthY(cylinder)) ?? plan?.NextX(Brothwick.Platform.Timing.Clock.Time);
        return wanted is null ? null : Math.Clamp(wanted.Value, -2.55f, 2.55f);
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
