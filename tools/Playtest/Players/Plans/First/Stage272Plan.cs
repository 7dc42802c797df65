using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Wait through the rally; when the gutters drop in, head for the side the noodle
/// was sent to, and catch it as it runs back in off that gutter.
/// </summary>
[StagePlan("any", 272)]
public sealed class Stage272Plan(Plan? plan) : IPlayer
{
    private const float GutterEnd = 0.9f;
    private const float GutterY = 0.6f;
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var gutters = SceneObject.Find("Gutters");
        var middle = WorldView.RealNoodles().Select(Finger.Middle).FirstOrDefault(m => m is not null);
        if (gutters is null || !gutters.ActiveInHierarchy || middle is not { } m)
            _finger.Hand.Down();
        else if (m.position.Y < GutterY)
            _finger.Catch();
        else
            _finger.SteerTo(Side(m) * GutterEnd);
    }

    /// <summary>The side the noodle was sent to: where it flies while in flight, else where it is.</summary>
    private static float Side((Vector2 position, Vector2 velocity) m)
    {
        var x = MathF.Abs(m.velocity.X) > 0.5f ? m.velocity.X : m.position.X;
        return x < 0f ? -1f : 1f;
    }
}
