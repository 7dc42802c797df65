using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// Two cups move as one: while both are there a person keeps still, since either noodle may be the
/// one that stays; once a cup has vanished it steers the one left under the noodle left.
/// </summary>
[StagePlan("any", 82)]
public sealed class TwinCupsPlayer(Plan? plan) : IPlayer
{
    private readonly Hand _hand = new();

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _hand.Up();
            return;
        }
        var cups = SceneObject.FindAll<UdonCylinder>();
        if (cups.Length == 0)
            return;
        _hand.Down();
        if (cups.Length > 1)
            return;
        var cup = cups[0];
        var target = WorldView.Landing(WorldView.MouthY(cup)) ?? plan?.NextX(Brothwick.Platform.Timing.Clock.Time);
        if (target is null)
            return;
        var dx = Math.Clamp(target.Value, -2.55f, 2.55f) - cup.Transform.Position.X;
        if (MathF.Abs(dx) > 0.03f)
            _hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
    }
}
