/*
 * Runs the candle script against a plain noodle held still above it. Build makes the noodle
 * kinematic, prepares an inactive flame as the template and sets how many tips to burn. The test
 * looks once while a flame is at work and once long after, when the burning must be over and the
 * noodle released.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Game.Stages.First.Anchored;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageCandleTests
{
    private static (Udon udon, StageCandle candle) Build(int burn)
    {
        var udon = StageOps.MakePlainNoodle(false, null, new Vector3(0f, 2f, 0f))!;
        udon.Transform.Rotation = Angles.FromZ(-90f);
        StageOps.SetFragmentsKinematic(udon, true);
        var flame = SceneObject.Create("Flame");
        flame.SetActive(false);
        flame.Transform.Position = new Vector3(0f, 0.2f, 0f);
        var box = flame.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.3f, 0.4f);
        flame.AddComponent<Body2D>().GravityScale = 0f;
        var fire = flame.AddComponent<DeleteTip>();
        var script = SceneObject.Create("Burner");
        // The upper bound is one above the wanted count and is not itself drawn: a range of 3 to 4
        // burns exactly 3 tips.
        var candle = StageRig.Add<StageCandle>(script, ("_firePrefaps", fire), ("_minDelete", burn), ("_maxDelete", burn + 1));
        return (udon, candle);
    }

    /// <summary>
    /// Fragments of the display type are the connectors between tips, so they are left out of the
    /// count.
    /// </summary>
    private static int LiveTips(Udon udon) =>
        udon.GetComponentsInChildren<UdonFragment>().Count(f => !f.IsDisplayType);

    [Fact]
    public void TheFlameBurnsItsCountOfTipsFromBelowThenTheNoodleDrops()
    {
        using var world = new GameWorld(3);
        var (udon, candle) = Build(3);
        var before = LiveTips(udon);
        world.Frames(130);
        Assert.NotNull(candle.CurrentFire);
        // The noodle must stay held during the burning; it is let go only after the last tip.
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.True(b.IsKinematic));
        world.Frames(60 * 16);
        Assert.Equal(before - 3, LiveTips(udon));
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.Equal(BodyType2D.Dynamic, b.BodyType));
        // A connector whose neighbour has burnt would hang loose, so both its neighbours must
        // still be active.
        Assert.All(udon.GetComponentsInChildren<UdonFragment>().Where(f => f.IsDisplayType),
            c => Assert.True(c.GetNextTip()!.ActiveSelf && c.GetPreviousTips()!.ActiveSelf, "no connector is left beside a burnt tip"));
    }
}
