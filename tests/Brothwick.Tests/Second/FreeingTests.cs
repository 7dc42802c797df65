/*
 * Tests stages of the second set in which a noodle is held by something and later freed, or in
 * which an object reacts to a noodle or a flame. The tests share no state: each opens its own
 * GameWorld with a fixed seed, opens a stage by number, lets time run and reads the result. Most
 * of them look shortly before and shortly after the expected moment, so the waits in a test add up
 * to a point on either side of it.
 */
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class FreeingTests
{
    /// <summary>
    /// A spawner counts only while its balloon still has a noodle. One with no balloon at all
    /// counts as not holding.
    /// </summary>
    private static int Held() => SceneObject.FindAll<FixingUdonSpwan>().Count(s => s.Ballon?.Udon is not null);

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void TheCatSwatsDownExactlyOneNoodleBetweenThreeAndFiveSeconds(int seed)
    {
        using var world = new GameWorld(seed);
        StageScene.Open(127);
        // The looks fall at 2.95 seconds and, after 2.1 more, at 5.05, just outside the span from
        // three to five. The count going from 4 to 3 shows that one noodle fell and no more.
        world.Seconds(2.95f);
        Assert.Equal(4, Held());
        world.Seconds(2.1f);
        Assert.Equal(3, Held());
    }
}

public class PendulumTests
{
    [Fact]
    public void ThePendulumCarriesItsNoodleForTenSecondsAndThenDropsItFreeAtTheRoot()
    {
        using var world = new GameWorld(1);
        StageScene.Open(155);
        world.Seconds(9.9f);
        var udon = SceneObject.FindFirst<Brothwick.Game.Core.Noodle.Udon>()!;
        Assert.Equal("Pendulum", udon.Transform.Parent?.SceneObject.Name);
        // This brings the clock to 12.1 seconds, past the ten-second drop with time to spare.
        world.Seconds(2.2f);
        Assert.True(udon.SceneObject.ActiveInHierarchy);
        Assert.Null(udon.Transform.Parent);
        Assert.All(udon.GetComponentsInChildren<Brothwick.Platform.Physics.Body2D>(), b => Assert.Equal(Brothwick.Platform.Physics.BodyType2D.Dynamic, b.BodyType));
    }

    [Fact]
    public void AChildOfAClonedTemplateTakenOutToTheRootStaysInPlay()
    {
        using var world = new GameWorld(1);
        StageScene.Open(155);
        world.Frames(1);
        var template = Brothwick.Platform.Assets.Assets.Load<SceneObject>("Udon/Prefabs/Ballon")!;
        var clone = SceneObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var picture = clone.Transform.Find("Picture")!;
        picture.SetParent(null, true);
        Assert.True(picture.SceneObject.ActiveInHierarchy);
        Assert.Contains(picture.SceneObject, SceneObject.FindAll<Brothwick.Platform.Graphics.SpriteRenderer>().Select(r => r.SceneObject));
    }
}

public class ButtonTests
{
    /// <summary>
    /// The height of the noodle's lowest fragment. A noodle with fragments must already be in the
    /// scene, since both the lookup and Min throw when there is nothing to read.
    /// </summary>
    private static float NoodleY() => SceneObject.FindFirst<Brothwick.Game.Core.Noodle.Udon>()!.GetComponentsInChildren<Brothwick.Game.Core.Noodle.UdonFragment>().Min(f => f.Transform.Position.Y);

    [Fact]
    public void TheSaucerHoldsItsNoodleUntilTheCupBumpsTheButton()
    {
        using var world = new GameWorld(3);
        StageScene.Open(90);
        world.Seconds(2.5f);
        // After 2.5 seconds the noodle is taken as settled, and this height is the mark for both
        // later checks: within 0.2 of it while held, more than 0.5 below it once freed.
        var held = NoodleY();
        world.Seconds(1f);
        Assert.InRange(NoodleY(), held - 0.2f, held + 0.2f);
        var cup = SceneObject.Find("Cylinder")!.GetComponent<Brothwick.Platform.Physics.Body2D>()!;
        // Only X is changed, so the cup meets the button at its usual height.
        cup.Position = new Vector2(-2.15f, cup.Position.Y);
        world.Seconds(0.3f);
        Assert.True(NoodleY() < held - 0.5f);
    }
}

public class CandleTests
{
    [Theory]
    [InlineData("main_katana", true)]
    [InlineData("main_katana_2", false)]
    [InlineData("Main_katana", false)]
    public void OnlyTheBladeNamedExactlyCutsTheFlameAndTheNoodleComesWhereTheFlameWent(string bladeName, bool cuts)
    {
        using var world = new GameWorld(4);
        StageScene.Open(146);
        world.Frames(2);
        // The blade is renamed once the stage is running but before it reaches the flame. The
        // match takes the whole name and heeds case, so an added "_2" or a capital M is enough to
        // stop the cut.
        SceneObject.Find("main_katana")!.Name = bladeName;
        var candle = SceneObject.FindFirst<Brothwick.Game.Stages.Second.Blows.Candle>()!;
        var flame = SceneObject.Find("Flame")!;
        // For the two names that don't cut, this wait runs to its limit and returns, so reaching
        // the limit must not throw.
        world.Until(() => candle.IsCutted, 4f);
        Assert.Equal(cuts, candle.IsCutted);
        if (!cuts)
            return;
        var place = Vector3.Zero;
        // The flame's position can't be read once it is gone, so each check stores it while the
        // flame exists. The check that finds it gone leaves the last stored place untouched.
        world.Until(() => { if (flame.Exists()) place = flame.Transform.Position; return !flame.Exists(); }, 1f);
        world.Frames(5);
        var udon = SceneObject.FindFirst<Brothwick.Game.Core.Noodle.Udon>()!;
        Assert.InRange(Vector3.Distance(udon.TopTip!.Transform.Position, place), 0f, 0.6f);
    }
}

public class CraneTests
{
    [Fact]
    public void EachCraneHoldsItsBalloonAtItsBeakAndTheFirstLeavesWithItsBalloonAfterEightSeconds()
    {
        using var world = new GameWorld(2);
        StageScene.Open(153);
        world.Seconds(1f);
        var crane = SceneObject.Find("CraneOne")!;
        var ballon = SceneObject.Find("BeakOne")!.GetComponent<FixingUdonSpwan>()!.Ballon!;
        // The beak lies 0.9 to the right of the crane's centre and 0.07 above it. The distance is
        // then measured in X and Y only, so depth doesn't matter.
        var beak = crane.Transform.Position + new Vector3(0.9f, 0.07f, 0f);
        Assert.InRange(Vector2.Distance(new Vector2(beak.X, beak.Y), new Vector2(ballon.Transform.Position.X, ballon.Transform.Position.Y)), 0f, 0.1f);
        // With the first second this makes 8.2, just after the crane is due to leave. The balloon
        // must be inactive along with it.
        world.Seconds(7.2f);
        Assert.False(crane.ActiveInHierarchy);
        Assert.False(ballon.SceneObject.ActiveInHierarchy);
        var second = SceneObject.Find("CraneTwo")!.Transform.Position.X;
        world.Seconds(1f);
        Assert.True(SceneObject.Find("CraneTwo")!.Transform.Position.X < second - 0.5f);
    }
}

public class PipeCapTests
{
    [Fact]
    public void TheCapWaitsStillAndDropsBesideTheNoodleTheMomentItComes()
    {
        using var world = new GameWorld(5);
        StageScene.Open(123);
        world.Frames(2);
        var cap = SceneObject.Find("Cap")!.GetComponent<Brothwick.Platform.Physics.Body2D>()!;
        Assert.Equal(Brothwick.Platform.Physics.BodyType2D.Static, cap.BodyType);
        world.Until(() => SceneObject.FindFirst<Brothwick.Game.Core.Noodle.Udon>() is not null, 3f);
        var noodle = SceneObject.FindFirst<Brothwick.Game.Core.Noodle.Udon>()!;
        // No frame runs between the noodle being found and this check, so the cap must have been
        // let loose by the time the noodle can first be seen.
        Assert.Equal(Brothwick.Platform.Physics.BodyType2D.Dynamic, cap.BodyType);
        Assert.Equal(noodle.Transform.Position.X + 0.73f, cap.Transform.Position.X, 2);
    }
}
