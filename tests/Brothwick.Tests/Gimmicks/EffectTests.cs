/*
 * Checks stage effects and drawn paths: fog, blinking blocks, a dark cover, shy water, the
 * earthquake, and the pencil and brush that draw a line before a noodle spawner is switched on.
 * Each test builds its objects asleep, sets their fields by name, wakes them, and steps a
 * GameWorld by frames, sixty to the second. Touches are simulated by invoking the trigger handler
 * with a noodle tip's collider. The shaking flag is static and shared, so tests that depend on it
 * set it or read it around their own frames.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Gimmicks.Effects;
using Brothwick.Game.Gimmicks.Paths;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Gimmicks;

public class EffectTests
{
    [Fact]
    public void FogBanksDriftAndWrapBehindTheirNeighbour()
    {
        using var world = new GameWorld(4);
        var fogs = new List<SceneObject>();
        for (var i = 0; i < 2; i++)
        {
            var f = SceneObject.Create("Fog" + i);
            // The banks start 27 apart, at x -24.9 and 2.1; the same 27 is the step by which a
            // wrapped bank is set behind its neighbour.
            f.Transform.Position = new Vector3(i * 27f - 24.9f, 0, 0);
            fogs.Add(f);
        }
        var fog = Rig.Asleep("Fog").AddComponent<SpawnFog>().With("_fogsList", fogs);
        fog.SceneObject.Wake();
        world.Frames(2);
        // Direction and speed are drawn by chance, so the test reads the sign and handles both
        // ways instead of relying on one.
        Assert.Contains(MathF.Abs(fog.Speed), new[] { 1f, 2f });
        var right = fog.Speed > 0f;
        // The leading bank is pushed past the edge by hand to force a wrap on the next frame.
        // Drifting right, bank 1 goes to 25.5 and must reappear 27 to the left of bank 0, near
        // -51.9.
        fogs[right ? 1 : 0].Transform.Position = new Vector3(right ? 25.5f : -25.5f, 0, 0);
        var neighbour = fogs[right ? 0 : 1].Transform.Position.X;
        world.Frames(1);
        var expected = right ? neighbour - 27f : neighbour + 27f;
        // The neighbour's position was read before the frame, so the comparison is made in whole
        // units only.
        Assert.Equal(expected, fogs[right ? 1 : 0].Transform.Position.X, 0);
    }

    [Fact]
    public void BlocksWithOnlyOneColourSimplyBlink()
    {
        using var world = new GameWorld();
        var parent = Rig.Asleep("Blocks");
        var red = parent.CreateChild("Red1");
        red.AddComponent<BoxCollider2D>();
        parent.AddComponent<VisibleBlocksController>();
        parent.Wake();
        // The set keeps one entry per distinct state, so a count of 2 means the block was seen
        // both on and off within six seconds.
        var states = new HashSet<bool>();
        for (var i = 0; i < 60 * 6; i++)
        {
            world.Frames(1);
            states.Add(red.ActiveSelf);
        }
        Assert.Equal(2, states.Count);
    }

    [Fact]
    public void ADarkCoverWithNoDelayNeverDarkensAndANoodleLiftsIt()
    {
        using var world = new GameWorld();
        var cover = Rig.Asleep("Dark");
        var sprite = cover.AddComponent<SpriteRenderer>();
        // No delay is set on the cover, and its alpha must stay 0 for a full second.
        var dark = cover.AddComponent<DarkBack>();
        cover.Wake();
        world.Frames(60);
        Assert.Equal(0f, sprite.Color.A);
        var udon = Rig.Noodle(new Vector3(0, 3, 0));
        world.Frames(1);
        // The alpha is already 0, so this shows that a noodle's touch does not bring the darkness
        // up either.
        AdjusterTests.Invoke(dark, "OnTriggerBegin", udon.Tips()[0].GetComponent<Collider2D>()!);
        world.Frames(40);
        Assert.Equal(0f, sprite.Color.A);
    }

    [Fact]
    public void WaterShiesFromTheRealNoodleOnceAndNotFromADecoy()
    {
        using var world = new GameWorld();
        var water = Rig.Asleep("Water");
        var tween = water.AddComponent<TweenPosition>();
        tween.To = new Vector3(2, 0, 0);
        // The move takes 0.2 s, and the 30 frames after each touch give it 0.5 s. Water still at
        // the origin has therefore not been started, rather than being on its way.
        tween.Duration = 0.2f;
        tween.IgnoreTimeScale = false;
        var avoid = water.AddComponent<AvoidWater>();
        water.Wake();
        var decoy = Rig.Noodle(new Vector3(0, 3, 0));
        // The mark must be set before the touch, since it is what tells the decoy from the real
        // noodle built later.
        decoy.IsFake = true;
        world.Frames(1);
        AdjusterTests.Invoke(avoid, "OnTriggerBegin", decoy.Tips()[0].GetComponent<Collider2D>()!);
        world.Frames(30);
        Assert.Equal(Vector3.Zero, water.Transform.Position);
        var real = Rig.Noodle(new Vector3(0, 3, 0));
        world.Frames(1);
        AdjusterTests.Invoke(avoid, "OnTriggerBegin", real.Tips()[0].GetComponent<Collider2D>()!);
        world.Frames(30);
        Assert.Equal(new Vector3(2, 0, 0), water.Transform.Position);
        // The component is gone after the first real touch, which is why the water can shy only
        // once.
        Assert.Null(water.GetComponent<AvoidWater>());
    }

    [Fact]
    public void TheEarthquakeWaitsWhileTheStageIsNotPlayedAndShakesEveryOnePointFourSecondsOtherwise()
    {
        using var world = new GameWorld();
        CacheData.Entity.StageNo = 1;
        // The scene is loaded at once so that GameManager.Instance exists before its play flag is
        // set.
        SceneDirector.LoadNow("Game", false);
        world.Frames(2);
        var sign = SceneObject.Create("Sign");
        var stage = Rig.Asleep("Stage");
        stage.AddComponent<StageAction>().With("_listObjShake", new List<SceneObject> { sign });
        stage.Wake();
        // With play off, three seconds must pass without the sign being shown in any frame.
        GameManager.Instance!.IsPlayingGame = false;
        var shown = 0;
        for (var i = 0; i < 60 * 3; i++)
        {
            world.Frames(1);
            if (sign.ActiveSelf)
                shown++;
        }
        Assert.Equal(0, shown);
        Assert.False(StageAction.isShaking);
        GameManager.Instance!.IsPlayingGame = true;
        var shakes = 0;
        // Holds the flag of the frame before, so that only the change from still to shaking is
        // counted; a shake lasting many frames counts once.
        var was = false;
        for (var i = 0; i < 60 * 3; i++)
        {
            // Hold the play flag, whatever the stage's own noodle does meanwhile.
            GameManager.Instance!.IsPlayingGame = true;
            world.Frames(1);
            if (StageAction.isShaking && !was)
                shakes++;
            was = StageAction.isShaking;
        }
        // Three seconds hold two periods of 1.4 s (2.8 s), and a third shake is allowed for one
        // that starts early in the window.
        Assert.InRange(shakes, 2, 3);
    }

    [Fact]
    public void DraggingTheShakingCylinderStopsItsShakeWhereItIs()
    {
        using var world = new GameWorld();
        var obj = Rig.Asleep("Cup");
        obj.AddComponent<Body2D>().GravityScale = 0f;
        var cylinder = obj.AddComponent<UdonCylinderShake>();
        obj.Wake();
        world.Frames(1);
        StageAction.isShaking = true;
        // The shake lasts 0.6 s and only three frames (0.05 s) pass before the drag, so it can be
        // inactive afterwards only because OnDrag ended it.
        var shake = obj.Transform.ShakePosition(0.6f, new Vector3(0.3f, 0, 0), 30, 90f, true);
        world.Frames(3);
        cylinder.OnDrag(Vector2.Zero);
        Assert.False(shake.IsActive());
        // The flag is static and would outlive this world, so it is put back for the tests that
        // follow.
        StageAction.isShaking = false;
    }

    [Fact]
    public void APencilDrawsForTwoSecondsThenTheLineTurnsSolidAndTheNoodleComes()
    {
        using var world = new GameWorld();
        var pattern = Rig.Asleep("Pattern");
        var points = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            var p = pattern.CreateChild("GameObject" + i);
            // The path runs through (-1, 1), (0, 0.7) and (1, 0.4).
            p.Transform.Position = new Vector3(i - 1, 1 - 0.3f * i, 0);
            points.Add(p);
        }
        var pencil = SceneObject.Create("Pencil");
        var line = pattern.AddComponent<LineRenderer>();
        pattern.AddComponent<EdgeCollider2D>();
        var spawnObj = SceneObject.Create("Spawn");
        var spawn = spawnObj.AddComponent<UdonSpawn>();
        // The spawner is off before the pattern wakes, so finding it active later means the
        // finished drawing switched it on.
        spawnObj.SetActive(false);
        pattern.AddComponent<PattermController>().With("_listPoints", points).With("_pencil", pencil).With("_lineRenderer", line).With("_udonSpawn", spawn);
        pattern.Wake();
        // The two seconds are bracketed: at frame 100 the pencil is still drawing, at frame 130 it
        // is put away and the spawner is on.
        world.Frames(100);
        Assert.False(spawnObj.ActiveSelf);
        Assert.True(pencil.ActiveSelf);
        world.Frames(30);
        Assert.True(spawnObj.ActiveSelf);
        Assert.False(pencil.ActiveSelf);
        // About one point is added per frame, which gives some 120 over two seconds.
        Assert.InRange(line.PositionCount, 110, 125);
        var edge = pattern.GetComponent<EdgeCollider2D>()!;
        Assert.Equal(line.PositionCount, edge.PointCount);
        // The collider follows the line point for point but lies 0.05 higher.
        Assert.Equal(line.GetPosition(5).Y + 0.05f, edge.Points[5].Y, 4);
    }

    [Fact]
    public void ABrushStopsAtSixtyPercentAndSwitchesTheSpawnerOnThen()
    {
        using var world = new GameWorld(3);
        var pattern = Rig.Asleep("Brush");
        var points = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            var p = pattern.CreateChild("P" + i);
            p.Transform.Position = new Vector3(i * 2 - 2, 1, 0);
            points.Add(p);
        }
        var brush = SceneObject.Create("BrushTool");
        var head = brush.CreateChild("Head");
        var line = pattern.AddComponent<LineRenderer>();
        var spawnObj = SceneObject.Create("Spawn");
        var spawn = spawnObj.AddComponent<UdonSpawn>();
        spawnObj.SetActive(false);
        pattern.AddComponent<StageBrushDraw_Patterm>().With("_listPoints", points).With("_brush", brush).With("_brushHead", head).With("_lineRenderer", line).With("_udonSpawn", spawn);
        pattern.Wake();
        // The frames are counted because the drawing time is random: a stop at 0.6 falls between
        // 1.2 s and 2.4 s, and the check leaves 0.05 s on either side. The limit of 400 frames
        // keeps a brush that never finishes from hanging the test.
        var frames = 0;
        while (!spawnObj.ActiveSelf && frames < 400)
        {
            world.Frames(1);
            frames++;
        }
        Assert.True(spawnObj.ActiveSelf);
        // 0.6 of a drawing that takes 2 to 4 s.
        Assert.InRange(frames / 60f, 1.15f, 2.45f);
        // Position and point count are taken at the stop and compared half a second later: the
        // brush must stay put, draw no more, and remain visible, unlike the pencil.
        var x = brush.Transform.Position.X;
        var count = line.PositionCount;
        world.Frames(30);
        Assert.Equal(x, brush.Transform.Position.X);
        Assert.Equal(count, line.PositionCount);
        Assert.True(brush.ActiveSelf);
    }
}
