using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players;

/// <summary>
/// The general player: keeps a finger down and drags the cup under the real noodle that will come
/// down first, judging its fall from what it sees, and from a rehearsal before it appears.
/// </summary>
public sealed class CatchPlayer(Plan? plan) : IPlayer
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
        var target = TargetX(cylinder);
        if (target is null)
            return;
        var dx = target.Value - cylinder.Transform.Position.X;
        if (MathF.Abs(dx) < 0.03f)
            return;
        _hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
    }

    private float? TargetX(Brothwick.Game.Core.Cylinder.UdonCylinder cylinder)
    {
        var landing = WorldView.Landing(WorldView.MouthY(cylinder));
        if (landing is not null)
            return Math.Clamp(landing.Value, -2.55f, 2.55f);
        return plan?.NextX(Clock.Time);
    }
}
