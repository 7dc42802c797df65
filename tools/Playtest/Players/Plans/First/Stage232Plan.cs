using Brothwick.Game.Stages.First.Controllers;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The flash whites out the screen: go by what can be seen while the white is thin, and once it
/// is too bright to see through, keep to the last place the noodle was heading for.
/// </summary>
[StagePlan("any", 232)]
public sealed class Stage232Plan(Plan? plan) : IPlayer
{
    private const float SeeThrough = 0.6f;
    private readonly Finger _finger = new(plan);
    private float? _lastSeen;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var white = SceneObject.FindFirst<WhiteMaskController>()?.GetComponent<SpriteRenderer>()?.Color.A ?? 0f;
        if (white < SeeThrough)
            _lastSeen = Finger.Landing() ?? _lastSeen;
        if (_lastSeen is { } x)
            _finger.SteerTo(x);
        else
            _finger.Hand.Down();
    }
}
