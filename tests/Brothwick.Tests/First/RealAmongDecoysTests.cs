/*
 * Checks how Stage80 blinks two noodles in turn and keeps the one that is visible when the trigger
 * line is touched. The noodles come from Hanging and the script has to find them itself, since
 * nothing is passed to it. Body gravity scale shows the phase: 3 before blinking starts, 0.05
 * while waiting and 9 once the kept noodle drops.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.First.RealAmongDecoys;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class RealAmongDecoysTests
{
    private static Udon Hanging(float x, float y)
    {
        var udon = StageOps.MakePlainNoodle(false, null, new Vector3(x, y, 0f))!;
        udon.Transform.Rotation = Angles.FromZ(-90f);
        return udon;
    }

    /// <summary>
    /// Needs every renderer enabled, so a noodle that is only partly visible counts as hidden.
    /// </summary>
    private static bool Shown(Udon udon) => udon.GetComponentsInChildren<SpriteRenderer>().All(r => r.Enabled);

    [Fact]
    public void TheTwoNoodlesBlinkInTurnAndTheOneShownAtTheTouchStaysAndDrops()
    {
        using var world = new GameWorld(4);
        var trigger = SceneObject.Create("Line");
        trigger.Transform.Position = new Vector3(0f, -1f, 0f);
        var box = trigger.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        // Eight units wide, so the line reaches under both noodles at -0.8 and 0.8.
        box.Size = new Vector2(8f, 0.2f);
        var script = trigger.AddComponent<Stage80>();
        var left = Hanging(-0.8f, 3f);
        var right = Hanging(0.8f, 3.2f);
        world.Frames(2);
        Assert.NotEqual(Shown(left), Shown(right));
        var flips = 0;
        var wasLeft = Shown(left);
        Udon? shownAtTouch = null;
        for (var f = 0; f < 240 && left.Exists() && right.Exists(); f++)
        {
            // Read before the frame runs, because the touch happens inside it. When the loop ends
            // this still names the noodle that was visible going into that frame.
            shownAtTouch = Shown(left) ? left : right;
            world.Frames(1);
            if (Shown(left) != wasLeft)
                flips++;
            wasLeft = Shown(left);
        }
        // Guards against a touch so early that no real blinking was seen.
        Assert.True(flips >= 2, $"flipped {flips} times");
        world.Frames(1);
        var kept = new[] { left, right }.Where(u => u.Exists()).ToList();
        Assert.Single(kept);
        Assert.Same(shownAtTouch, kept[0]);
        Assert.True(Shown(kept[0]));
        Assert.All(kept[0].GetComponentsInChildren<Body2D>(), b => Assert.Equal(9f, b.GravityScale));
        // One more second, long enough for blinking that had not stopped to hide the noodle.
        world.Frames(60);
        Assert.True(Shown(kept[0]), "the blinking stops at the touch");
    }

    [Fact]
    public void BlinkingWaitsForASecondNoodle()
    {
        using var world = new GameWorld(2);
        SceneObject.Create("Script").AddComponent<Stage80>();
        var one = Hanging(0f, 3f);
        // For a second and a half the lone noodle must stay visible and keep its gravity scale of
        // 3.
        world.Frames(90);
        Assert.True(Shown(one));
        Assert.All(one.GetComponentsInChildren<Body2D>(), b => Assert.Equal(3f, b.GravityScale));
        var two = Hanging(1f, 3f);
        world.Frames(2);
        Assert.NotEqual(Shown(one), Shown(two));
        Assert.All(two.GetComponentsInChildren<Body2D>(), b => Assert.Equal(0.05f, b.GravityScale));
    }
}
