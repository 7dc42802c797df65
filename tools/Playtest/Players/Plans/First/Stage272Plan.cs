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
            _finger.SteerTo(m.position.X < 0f ? -GutterEnd : GutterEnd);
    }
}
