using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Stages.Second.Carriers;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>
/// For the stage where the cup steers a stiff noodle the other way, eight times as far: edge the
/// noodle up to each spike post, slip past while the post is down, nudge it into the balloon, then
/// run under it as it drops.
/// </summary>
[StagePlan("any", 128)]
public sealed class HoopSteeringPlayer : HandPlayer
{
    private const float Ratio = 8f;
    private const float Reach = 0.95f;
    private readonly float[] _waits = [-2.1f, -0.2f];
    private int _leg;
    private readonly Dictionary<string, float> _lastTops = new();

    /// <summary>The noodle waits for the player, so a rehearsal shows nothing.</summary>
    public HoopSteeringPlayer(Plan? plan) { }

    protected override void Play(UdonCylinder cylinder)
    {
        var stage = SceneObject.FindFirst<Stage128>();
        var udon = stage?.Noodle;
        if (udon is null || udon.TopTip is not { } top)
            return;
        if (SceneObject.FindFirst<BallonHoop>() is { IsDone: true })
        {
            if (CupSteering.First(cylinder) is { } f && !CupSteering.IsGoingIn(f.udon, cylinder))
                Toward(cylinder, f.x);
            return;
        }
        var anchor = top.Transform.Position.X;
        var bottom = CupSteering.Tips(udon).Min(t => t.position.Y);
        var right = CanPass("PostRight", bottom);
        var left = CanPass("PostLeft", bottom);
        if (_leg < _waits.Length && MathF.Abs(anchor - _waits[_leg]) < 0.15f && (_leg == 0 ? left : right))
            _leg++;
        var target = _leg < _waits.Length ? _waits[_leg] : 2.4f;
        // The trolley runs the other way from the cup and eight times as far.
        var cupX = cylinder.Transform.Position.X - (target - anchor) / Ratio;
        Nudge(cylinder, cupX);
    }

    /// <summary>Small, steady moves: the trolley multiplies every jerk of the cup.</summary>
    private void Nudge(UdonCylinder cylinder, float x)
    {
        var dx = Math.Clamp(x, -2.55f, 2.55f) - cylinder.Transform.Position.X;
        if (MathF.Abs(dx) < 0.005f)
            return;
        var step = Math.Clamp(dx * 0.5f, -0.006f, 0.006f);
        Hand.MoveBy(new Vector2(step * WorldView.PixelsPerUnit, 0f));
    }

    /// <summary>Whether the post is low enough now, and will stay low long enough, to cross it.</summary>
    private bool CanPass(string name, float bottom)
    {
        var post = SceneObject.Find(name)?.Transform.Find("Post");
        if (post is null)
            return true;
        var topY = post.Position.Y + 1.15f;
        var last = _lastTops.GetValueOrDefault(name, topY);
        _lastTops[name] = topY;
        if (topY == last)
            return false;
        return topY > last ? topY < bottom - Reach : topY < bottom + 0.2f;
    }
}
