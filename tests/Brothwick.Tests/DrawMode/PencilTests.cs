/*
 * Draws with the test finger on a stage and checks what PencilManager makes of it: the start of
 * the play, the body of the stroke, the ink paid, and the places where no line may go. Most tests
 * draw through DrawWorld and then look at the strokes left in the scene or at the gauge. The star,
 * price and angle rules are checked by calling their static methods with chosen numbers.
 */
using Brothwick.Game.DrawMode.Noodle;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.DrawMode;

public class PencilTests
{
    /// <summary>
    /// Leaves out the hint line, which is a LineObject too, and inactive strokes, so an empty
    /// result means that the player's finger left nothing.
    /// </summary>
    private static LineObject[] Strokes() =>
        SceneObject.FindAll<LineObject>().Where(l => !l.isLineForHint && l.SceneObject.ActiveSelf).ToArray();

    [Fact]
    public void ATapStartsThePlayAndSwitchesTheSpawnerOnWithoutMakingABody()
    {
        using var world = new DrawWorld(2);
        var spawner = SceneObject.FindFirst<PMRUdonSpawn>(true)!;
        Assert.False(spawner.SceneObject.ActiveSelf);
        // A single point presses and lifts without moving: enough to start the play, too little
        // for a stroke.
        world.Draw(new Vector2(0.5f, 1f));
        Assert.True(DrawWorld.Pencil.isPlaying);
        Assert.True(spawner.SceneObject.ActiveSelf);
        Assert.Empty(Strokes());
        Assert.Equal(0f, DrawWorld.Pencil.usedInk);
    }

    [Fact]
    public void AReleasedStrokeIsADynamicBodyThatFallsAndItsLengthIsPaidInInk()
    {
        using var world = new DrawWorld(2);
        world.Draw(new Vector2(-1f, 2f), new Vector2(1f, 2f));
        var stroke = Assert.Single(Strokes());
        var body = stroke.GetComponent<Body2D>()!;
        Assert.True(body.IsDynamic);
        Assert.True(body.Mass > 1f);
        // The first two points cost nothing; the rest of the two units does.
        Assert.InRange(DrawWorld.Pencil.usedInk, 1.5f, 2.0f);
        var y = stroke.Transform.Position.Y;
        world.Frames(20);
        Assert.True(stroke.Transform.Position.Y < y - 0.3f);
    }

    [Fact]
    public void TheTopBarAndTheHintCornerTakeNoStroke()
    {
        using var world = new DrawWorld(2);
        // The barred zones are fixed on the screen, so the points are chosen in screen units and
        // turned into world units, which Draw expects.
        var top = Camera().ScreenToWorldPoint(new Vector2(375f, 1300f));
        var corner = Camera().ScreenToWorldPoint(new Vector2(100f, 1150f));
        world.Draw(new Vector2(top.X - 1f, top.Y), new Vector2(top.X + 1f, top.Y));
        world.Draw(new Vector2(corner.X, corner.Y), new Vector2(corner.X + 0.5f, corner.Y - 0.2f));
        Assert.Empty(Strokes());
        Assert.False(DrawWorld.Pencil.isPlaying);
    }

    private static Brothwick.Platform.Graphics.Camera Camera() => Brothwick.Platform.Graphics.Camera.Main!;

    [Fact]
    public void AStrokeStopsAtAnObstacleAndGoesOnOnlyOnceTheWayIsFree()
    {
        using var world = new DrawWorld(2);
        // The obstacle's place is read from the stage, so the stroke aims at its middle height
        // wherever the slab stands.
        var slab = SceneObject.Find("Slab")!.GetComponent<BoxCollider2D>()!.Bounds;
        var y = slab.Center.Y;
        // Across the slab and back out of it: nothing is drawn inside it or on the far side.
        world.Draw(new Vector2(slab.Min.X - 1f, y), new Vector2(slab.Max.X + 0.6f, y));
        var stroke = Assert.Single(Strokes());
        var xs = stroke.myLineRender!.Positions.Select(p => p.X).ToArray();
        Assert.True(xs.Max() < slab.Min.X);
    }

    [Fact]
    public void CrossingTheBoughtHintMakesTheHintTheBodyAndDropsTheStroke()
    {
        using var world = new DrawWorld(2);
        DrawWorld.Pencil.ShowHint();
        var hint = DrawWorld.Pencil.hintObject!;
        var a = hint.myLineRender!.GetPosition(0);
        var b = hint.myLineRender.GetPosition(1);
        // The stroke runs vertically through the middle of the hint's first segment, from 0.4
        // above to 0.4 below, so that it is sure to cross the line.
        var mid = new Vector2((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);
        world.Draw(mid + new Vector2(0f, 0.4f), mid - new Vector2(0f, 0.4f));
        Assert.True(hint.GetComponent<Body2D>()!.IsDynamic);
        Assert.Empty(Strokes());
    }

    [Fact]
    public void PastTheAllowanceTheGaugeReadsNoneLeftWithOneStarAndTheStrokeGoesOn()
    {
        using var world = new DrawWorld(2);
        var gauge = PenProgress.Instance!;
        Assert.Equal("100%", gauge.penPercentText!.Text);
        // The allowance is cut to 1 unit, and the stroke of 3 units then overruns it. The gauge
        // stops at 0% while the used ink keeps counting.
        gauge.SetMaxInk(1f);
        world.Draw(new Vector2(-1.5f, 2f), new Vector2(1.5f, 2f));
        Assert.Equal("0%", gauge.penPercentText.Text);
        Assert.Equal("gauge_star_1", gauge.starSprite!.SpriteName);
        Assert.Equal(1, gauge.starGet);
        Assert.True(DrawWorld.Pencil.usedInk > 2f);
        Assert.True(Assert.Single(Strokes()).myLineRender!.Positions.Max(p => p.X) > 1.2f);
    }

    /// <summary>
    /// The steps lie at 66 and 33 percent, both inclusive. An empty gauge still gives one star.
    /// </summary>
    [Theory]
    [InlineData(66, 3)]
    [InlineData(65, 2)]
    [InlineData(33, 2)]
    [InlineData(32, 1)]
    [InlineData(0, 1)]
    public void TheGaugeGivesStarsByTheInkLeft(int percent, int stars) => Assert.Equal(stars, PenProgress.StarsFor(percent));

    /// <summary>
    /// The price is 100 plus 20 for each full twenty stages before this one: stage 130 has 129 / 20
    /// = 6 of them, so 100 + 6 x 20 = 220.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(20, 100)]
    [InlineData(21, 120)]
    [InlineData(130, 220)]
    [InlineData(201, 300)]
    public void TheHintCostsMoreEveryTwentyStages(int stage, int price) => Assert.Equal(price, InGameButtonHint.PriceFor(stage));

    [Fact]
    public void TheAngleToAPointBelowIsNegative()
    {
        Assert.Equal(45f, PencilManager.AngleBetweenVector2(Vector2.Zero, new Vector2(1f, 1f)), 3);
        Assert.Equal(-135f, PencilManager.AngleBetweenVector2(Vector2.Zero, new Vector2(-1f, -1f)), 3);
        // Two equal points have no direction; the result is then 0.
        Assert.Equal(0f, PencilManager.AngleBetweenVector2(Vector2.One, Vector2.One));
    }
}
