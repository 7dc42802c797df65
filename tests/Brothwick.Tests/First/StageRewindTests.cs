/*
 * Plays the rewind stage from start to finish with a noodle falling past three trigger bands. The
 * top band starts the recording, the bottom one freezes the noodle and sends it back along its
 * path, and the one between them lets it go. The script's IsRecording and IsRewinding flags tell
 * the test which phase it is in, and the seeded world keeps the run repeatable.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.First.MotionTricks;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class StageRewindTests
{
    /// <summary>
    /// The bands are thin, 7 wide and 0.2 high, and are children of the script's object; the
    /// position is set after parenting so that y is a world height.
    /// </summary>
    private static SceneObject Band(SceneObject parent, string name, float y)
    {
        var band = SceneObject.Create(name);
        band.Transform.SetParent(parent.Transform, false);
        band.Transform.Position = new Vector3(0f, y, 0f);
        var box = band.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(7f, 0.2f);
        return band;
    }

    [Fact]
    public void TheNoodleFallsFreezesFliesBackUpItsPathAndIsLetGoAtTheThirdBand()
    {
        using var world = new GameWorld(5);
        var root = SceneObject.Create("Rewinder");
        root.SetActive(false);
        // Without gravity the root and its bands stay in place while the noodle falls.
        root.AddComponent<Body2D>().GravityScale = 0f;
        var record = Band(root, "Record", 3.6f);
        var rewind = Band(root, "Rewind", -6f);
        var normal = Band(root, "Normal", 2.4f);
        var mark = SceneObject.Create("Mark");
        var script = root.AddComponent<StageRewind>();
        StageRig.Set(script, "_rewindMark", mark);
        StageRig.Set(script, "_triggerRecord", record);
        StageRig.Set(script, "_triggerRewind", rewind);
        StageRig.Set(script, "_triggerNormal", normal);
        root.SetActive(true);
        // Starts above the record band at 3.6, so the noodle has to cross it on the way down.
        var udon = StageOps.MakePlainNoodle(false, null, new Vector3(0f, 4.2f, 0f))!;
        udon.Transform.Rotation = Angles.FromZ(-90f);
        world.Frames(5);
        Assert.True(script.IsRecording);
        Udon top = udon;
        for (var f = 0; f < 180 && !script.IsRewinding; f++)
            world.Frames(1);
        Assert.True(script.IsRewinding);
        // The top tip's height at the moment of the freeze, the mark against which the climb is
        // measured.
        var lowest = top.TopTip!.Transform.Position.Y;
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.True(b.IsKinematic));
        // The rewind band is at -6 and the release band at 2.4, so the way back is long enough for
        // the rise of more than 3 asked for below.
        for (var f = 0; f < 180 && script.IsRewinding; f++)
            world.Frames(1);
        Assert.False(script.IsRewinding);
        Assert.True(top.TopTip!.Transform.Position.Y > lowest + 3f, "it flew back up its path");
        Assert.All(udon.GetComponentsInChildren<Body2D>(), b => Assert.Equal(BodyType2D.Dynamic, b.BodyType));
        Assert.False(mark.ActiveSelf);
        // Once the noodle is free the bands are switched off, so it can fall through again without
        // starting another recording.
        Assert.False(normal.ActiveSelf || rewind.ActiveSelf || record.ActiveSelf);
    }
}
