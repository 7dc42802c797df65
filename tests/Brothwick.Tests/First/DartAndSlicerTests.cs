/*
 * Checks two ways a hanging noodle is dealt with: StageDart cuts it into three pieces, and
 * Stage2BigUdon swaps a decoy that touches it for a row of new noodles. Hanging builds the noodle
 * the dart tests use, from the prefab, while the slicer test makes its decoy through StageOps.
 * Worlds are seeded, and time passes only through world.Frames, at 60 frames a second.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Components;
using Brothwick.Game.Stages.First.RealAmongDecoys;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class DartAndSlicerTests
{
    private static Udon Hanging(float length, float y)
    {
        var template = Brothwick.Platform.Assets.Assets.Load<SceneObject>("Udon/Prefabs/Udon")!;
        var obj = SceneObject.Instantiate(template, new Vector3(0f, y, 0f), Quaternion.Identity);
        var udon = obj.GetComponent<Udon>()!;
        // A length of 4.2 gives 42 bodies, the number WithoutACutNoPieceIsTakenAway counts and the
        // cut divides by three.
        udon.Init(false, false, length, false, 0);
        udon.Transform.Rotation = Angles.FromZ(-90f);
        return udon;
    }

    [Fact]
    public void ADartCutsTheNoodleIntoThreePiecesOfWhichOneStays()
    {
        using var world = new GameWorld(5);
        var udon = Hanging(4.2f, 4f);
        var dart = StageRig.Add<StageDart>(SceneObject.Create("Darts"));
        world.Frames(3);
        // The joint holding the top must exist before the cut, or the later check that it is
        // disabled would have nothing to read.
        Assert.NotNull(udon.TopTip!.GetComponent<DistanceJoint2D>());
        dart.BreakUdon();
        // The second call must change nothing: the pieces are still 14, 14 and 14, not cut again.
        dart.BreakUdon();
        Assert.Equal(14, udon.NotGoalTipNum);
        Assert.False(udon.TopTip!.GetComponent<DistanceJoint2D>()!.Enabled);
        var tips = dart.Pieces.Select(p => p.Count(o => o.GetComponent<Body2D>() is not null)).ToArray();
        Assert.Equal(new[] { 14, 14, 14 }, tips);
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.Equal(3f, b.GravityScale));
        world.Frames(60 * 5);
        // A piece counts as live if even one of its objects is active, so zero means each object
        // still listed is off.
        var live = dart.Pieces.Count(p => p.Any(o => o.ActiveSelf));
        Assert.Equal(0, live);
        var kept = udon.GetComponentsInChildren<Body2D>().Count();
        Assert.Equal(14, kept);
    }

    [Fact]
    public void WithoutACutNoPieceIsTakenAway()
    {
        using var world = new GameWorld(2);
        var udon = Hanging(4.2f, 4f);
        var dart = StageRig.Add<StageDart>(SceneObject.Create("Darts"));
        // Six seconds, longer than the five the cut test waits, so a removal that ran without a
        // cut would show up.
        world.Frames(60 * 6);
        Assert.Empty(dart.Pieces);
        Assert.Equal(42, udon.GetComponentsInChildren<Body2D>().Length);
    }

    [Fact]
    public void ATipOnTheSlicerMakesARowWithExactlyOneRealNoodle()
    {
        using var world = new GameWorld(3);
        var row = SceneObject.Create("Row");
        for (var i = 0; i < 4; i++)
        {
            var marker = SceneObject.Create("M" + i);
            marker.Transform.SetParent(row.Transform, false);
            // Puts the markers at -2.4, -0.8, 0.8 and 2.4, centred on the slicer.
            marker.Transform.Position = new Vector3(-2.4f + 1.6f * i, 0f, 0f);
            marker.AddComponent<DrawGizmosPosition>();
        }
        var slicer = SceneObject.Create("Slicer");
        slicer.Transform.Position = new Vector3(0f, 1f, 0f);
        var box = slicer.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(3f, 0.3f);
        // Added once the trigger has its size and the markers stand in place.
        StageRig.Add<Stage2BigUdon>(slicer, ("_listUdonPosParrent", row));
        var decoy = StageOps.MakePlainNoodle(true, null, new Vector3(0f, 4f, 0f))!;
        decoy.Transform.Rotation = Angles.FromZ(-90f);
        world.Frames(60 * 4);
        Assert.False(decoy.SceneObject.ActiveSelf);
        var made = SceneObject.FindAll<Udon>();
        // One noodle for each of the four markers.
        Assert.Equal(4, made.Length);
        Assert.Single(made, u => !u.IsFake);
        // With its trigger off, the slicer cannot be set off by another tip.
        Assert.False(box.Enabled);
    }
}
