using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The ring opens only while the cup moves: shake the cup to and fro under the ring until the
/// noodle drops out, then catch it.
/// </summary>
[StagePlan("any", 261)]
public sealed class Stage261Plan(Plan? plan) : IPlayer
{
    private const float RingBottom = 0.4f;
    private readonly Finger _finger = new(plan);
    private int _frames;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var udon = WorldView.RealNoodles().FirstOrDefault();
        var middle = udon is null ? null : Finger.Middle(udon);
        if (middle is not { } m || m.position.Y < RingBottom)
        {
            _finger.Catch();
            return;
        }
        _frames++;
        var ringX = SceneObject.Find("Ring")?.Transform.Position.X ?? 0f;
        _finger.SteerTo(ringX + ((_frames / 5) % 2 == 0 ? 0.7f : -0.7f), 1900f);
    }
}
