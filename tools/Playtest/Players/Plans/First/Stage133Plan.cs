using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The wheel turns with the cup: wait for the noodle to settle in the scoop, slide the cup over
/// until the scoop tips it out, then come back under the falling noodle and catch it.
/// </summary>
[StagePlan("any", 133)]
public sealed class Stage133Plan(Plan? plan) : IPlayer
{
    private const float PourX = 1.3f;
    private readonly Finger _finger = new(plan);
    private bool _poured;
    private int _restingFrames;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var noodle = WorldView.RealNoodles().FirstOrDefault();
        if (noodle is null || Finger.Middle(noodle) is not { } mid)
        {
            _finger.Hand.Down();
            return;
        }
        var wheelY = SceneObject.Find("Wheel")?.Transform.Position.Y ?? 0.9f;
        _poured |= mid.position.Y < wheelY - 0.6f;
        if (_poured)
            _finger.Catch();
        else if (++_restingFrames > 30)
            // Gently: a wheel wound fast would fling the noodle off the screen.
            _finger.SteerTo(PourX, 70f);
        else
            _finger.Hand.Down();
        if (mid.velocity.Length() > 0.3f && !_poured && _restingFrames <= 30)
            _restingFrames = 0;
    }
}
