/*
 * Checks the two forms of the start gate. A flat one holds the noodle until the first stroke is
 * released and then fades, while an upright one is a wall that stays unless its stage also has a
 * flat gate. The flat gate comes with stage 31; upright ones are added by Gate, and
 * needFadeOutGate on the pencil tells whether a flat gate is holding.
 */
using Brothwick.Game.DrawMode.Gimmicks;
using Brothwick.Game.DrawMode.Noodle;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.DrawMode;

public class StartGateTests
{
    /// <summary>
    /// The rotation is given at creation, and two frames pass so that the gate has chosen its form
    /// before a test reads it.
    /// </summary>
    private static StartGate Gate(DrawWorld world, float rotation)
    {
        var template = Assets.Load<SceneObject>("Penmaru/Prefab/StartGate")!;
        var obj = SceneObject.Instantiate(template, new Vector3(1f, 2f, 0f), Angles.FromZ(rotation));
        world.Frames(2);
        return obj.GetComponent<StartGate>()!;
    }

    /// <summary>
    /// Takes the lowest body of the whole noodle, so a slip of any part below the rest shows up.
    /// </summary>
    private static float LowestTip(PMRUdonSpawn spawner) =>
        spawner.udon!.GetComponentsInChildren<Body2D>().Min(b => b.Transform.Position.Y);

    [Fact]
    public void AFlatGateHoldsTheWaitingNoodleUntilTheFirstStrokeIsLetGoThenFadesAway()
    {
        using var world = new DrawWorld(31);
        var gate = SceneObject.FindFirst<StartGate>()!;
        var spawner = SceneObject.FindFirst<PMRUdonSpawn>()!;
        // The noodle first gets 60 frames to settle on the gate; the next 60 must not move it.
        world.Frames(60);
        Assert.True(DrawWorld.Pencil.needFadeOutGate);
        var waiting = LowestTip(spawner);
        world.Frames(60);
        Assert.Equal(waiting, LowestTip(spawner), 3);

        world.Draw(new Vector2(1.0f, 3.0f), new Vector2(2.0f, 3.0f));
        // Shortly after the release the gate still carries the noodle, as the fade isn't over; 30
        // frames later it is gone.
        world.Frames(10);
        Assert.Equal(waiting, LowestTip(spawner), 3);
        world.Frames(30);
        Assert.False(gate.Exists());
        Assert.True(LowestTip(spawner) < waiting - 0.3f);
    }

    /// <summary>
    /// Both values are the same direction, so the gate must recognise an upright position however
    /// the angle is written.
    /// </summary>
    [Theory]
    [InlineData(90f)]
    [InlineData(-270f)]
    public void AnUprightGateIsAWallForTheWholePlayWhenNoFlatGateHoldsTheNoodles(float rotation)
    {
        using var world = new DrawWorld(2);
        var gate = Gate(world, rotation);
        Assert.True(gate.IsVertical);
        Assert.True(gate.verticalGate!.ActiveSelf);
        Assert.False(gate.horizontalGate!.ActiveSelf);
        Assert.False(DrawWorld.Pencil.needFadeOutGate);

        world.Draw(new Vector2(-2.0f, 3.0f), new Vector2(-1.0f, 3.0f));
        world.Frames(60);
        Assert.True(gate.Exists());
    }

    [Fact]
    public void AnUprightGateGoesWithTheFlatGateOfItsStage()
    {
        using var world = new DrawWorld(31);
        // The added wall alone would stay, as stage 2 shows; here it has to go with the flat gate.
        var wall = Gate(world, 90f);
        world.Draw(new Vector2(1.0f, 3.0f), new Vector2(2.0f, 3.0f));
        world.Frames(40);
        Assert.False(wall.Exists());
    }
}
