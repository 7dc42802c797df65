using Brothwick.Platform.Timing;
using Brothwick.Playtest.Players.Plans.First;

namespace Brothwick.Playtest.Players.Plans.Core;

/// <summary>
/// Catches with a cup that follows the finger exactly. The cup takes a finger's move at the next
/// physics step, so the hand steers by where it has sent the cup, as a person watching their own
/// finger does, and only looks at the cup again once the finger has rested.
/// </summary>
[StagePlan("any", 40, 72)]
public sealed class FollowingCupPlayer(Plan? plan) : IPlayer
{
    private const float Reach = 2.55f;
    private readonly Hand _hand = new();
    private float? _aim;
    private int _stillFrames;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _hand.Up();
            return;
        }
        var cup = WorldView.Cylinder;
        if (cup is null)
            return;
        _hand.Down();
        if (_aim is null || _stillFrames > 3)
            _aim = cup.Transform.Position.X;
        var target = Finger.Landing() ?? plan?.NextX(Clock.Time);
        var dx = target is { } x ? Math.Clamp(x, -Reach, Reach) - _aim.Value : 0f;
        if (MathF.Abs(dx) < 0.03f)
        {
            _stillFrames++;
            return;
        }
        var moved = _hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
        _aim = Math.Clamp(_aim.Value + moved.X / WorldView.PixelsPerUnit, -Reach, Reach);
        _stillFrames = moved == Vector2.Zero ? _stillFrames + 1 : 0;
    }
}
