using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Knives drop on a lane above the cup: wait to one side, well clear of the strip, while blades
/// may still come; once the noodle is in sight and no blade is left above the cup's path, catch it.
/// </summary>
[StagePlan("any", 42)]
public sealed class Stage42Plan(Plan? plan) : IPlayer
{
    private const float SafeX = -2.45f;
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var noodleInSight = WorldView.RealNoodles().Any();
        if (!noodleInSight || BladeOverPath(Finger.Landing() ?? SafeX))
            _finger.SteerTo(SafeX);
        else
            _finger.Catch();
    }

    /// <summary>A falling knife still above the mouth, between the cup and where it must go.</summary>
    private static bool BladeOverPath(float targetX)
    {
        var lo = MathF.Min(Finger.CupX, targetX) - 1.05f;
        var hi = MathF.Max(Finger.CupX, targetX) + 1.05f;
        foreach (var knife in SceneObject.FindAll<Knife>())
        {
            var p = knife.Transform.Position;
            if (p.Y > -4.2f && p.X > lo && p.X < hi)
                return true;
        }
        return false;
    }
}
