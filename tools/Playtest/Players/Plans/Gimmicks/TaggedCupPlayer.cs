using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// Three cups move as one and only the tagged one holds a noodle: a person steers so that the
/// tagged cup, not the nearest, comes under the noodle.
/// </summary>
[StagePlan("any", 251)]
public sealed class TaggedCupPlayer(Plan? plan) : IPlayer
{
    private readonly Hand _hand = new();

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _hand.Up();
            return;
        }
        var tagged = SceneObject.FindAll<UdonCylinder>().FirstOrDefault(c => c.Transform.Find("Goal")?.SceneObject.ActiveSelf == true);
        if (tagged is null)
            return;
        _hand.Down();
        var x = tagged.Transform.Position.X;
        var target = WorldView.Landing(WorldView.MouthY(tagged)) ?? plan?.NextX(Brothwick.Platform.Timing.Clock.Time) ?? x;
        var dx = target - x;
        if (MathF.Abs(dx) > 0.03f)
            _hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
    }
}
