/*
 * Follows pairs of hanging noodles that a SnotUdonController moves up and down until it reaches
 * its Fall state. Scene texts build the pairs, each with a left and a right FixingUdonSpwan whose
 * Ballon holds the noodle. One test drives a single controller with its count set by hand; the
 * other lets a SnotUdonControllerSetter give three controllers one count and choose which of them
 * drops a noodle. Both wait for the state, with a frame limit, and then look at which balloons
 * still hold theirs.
 */
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Game.Gimmicks.Release;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class SnotUdonControllerTests
{
    /// <summary>
    /// The argument is put in as the component list of the root, so "[]" gives a pair without a
    /// setter. Equal minimum and maximum for the later move distance fix it at 0.6, which makes the
    /// end heights predictable.
    /// </summary>
    private static string Pair(string setter) => $$"""
        object:
          name: Noses
          components:
            {{setter}}
          children:
            - { name: Left, position: [-1, 2], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05 } }] }
            - { name: Right, position: [1, 2], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05 } }] }
            - name: Snot
              components:
                - SnotUdonController: { _leftSpwan: "@Noses/Left", _rightSpwan: "@Noses/Right", _moveNumMin: 2, _moveNumMax: 3, _moveSpeed: 2, _waitTime: 0.2, _moveDistanceFirst: 0.5, _moveDistanceMin: 0.6, _moveDistanceMax: 0.6 }
        """;

    /// <summary>
    /// False in two cases: before the spawner has a balloon, and after the balloon has let its
    /// noodle go. Ask only once the noodles have appeared.
    /// </summary>
    private static bool Pinned(FixingUdonSpwan spawn) => spawn.Ballon?.Udon is not null;

    [Fact]
    public void AMoveCountOfNoneStillMakesOneOneSideMoveAndTheMovingSideEndsItsDepthBelowTheOtherAsFarAbove()
    {
        using var world = new PlayWorld(3);
        var root = world.Place(Pair("[]"));
        var snot = root.GetComponentInChildren<SnotUdonController>()!;
        // Written before the first frame, so the controller runs with 0 in spite of the 2 to 3 in
        // its settings. One one-sided move has to happen all the same.
        snot.MoveNum = 0;
        snot.IsDisconnectUdon = false;
        var left = root.Transform.Find("Left")!.SceneObject.GetComponent<FixingUdonSpwan>()!;
        var right = root.Transform.Find("Right")!.SceneObject.GetComponent<FixingUdonSpwan>()!;
        // The limit of 300 frames is five seconds; the spawn delay, the two moves of 0.25 s and
        // 0.3 s and the waits of 0.2 s take far less.
        Assert.True(world.FramesUntil(() => snot.State == SnotUdonController.MoveState.Fall, 300));
        var l = left.Ballon!.Transform.Position.Y;
        var r = right.Ballon!.Transform.Position.Y;
        // Both went 0.5 down together; then one side 0.6 further down while the other rose 0.6.
        // The balloons start at the top tips, 1.9 high; both went 0.5 down together, then one side went 0.6
        // further down while the other rose 0.6 (each phase may overrun by a frame's move, 2/60).
        Assert.InRange((l + r) / 2f, 1.9f - 0.5f - 0.04f, 1.9f - 0.5f);
        // The sides part by 0.6 each, 1.2 together, and both may overrun by 2/60, which adds at
        // most 0.067. In the mean height the opposite moves cancel out, leaving only the shared
        // drop of 0.5.
        Assert.InRange(MathF.Abs(l - r), 1.2f, 1.2f + 0.07f);
        Assert.False(left.Ballon.Enabled);
        world.Frames(30);
        Assert.True(Pinned(left) && Pinned(right));
        // With no noodle to let go, the fall leaves both pinned and the balloon where it stopped.
        Assert.Equal(l, left.Ballon.Transform.Position.Y, 3);
    }

    /// <summary>
    /// One named pair below Face, its spawners 0.6 to either side of x. No move count is set here,
    /// since the setter hands it out.
    /// </summary>
    private static string Nose(string pair, float x) => $$"""
                - name: {{pair}}
                  position: [{{x}}, 0]
                  children:
                    - { name: Left, position: [-0.6, 2], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05 } }] }
                    - { name: Right, position: [0.6, 2], components: [{ FixingUdonSpwan: { _length: 1.4, _angle: -90, _spawnDelayMin: 0.05, _spawnDelayMax: 0.05 } }] }
                    - name: Snot
                      components:
                        - SnotUdonController: { _leftSpwan: "@Face/{{pair}}/Left", _rightSpwan: "@Face/{{pair}}/Right", _moveSpeed: 3, _waitTime: 0.1, _moveDistanceFirst: 0.3, _moveDistanceMin: 0.2, _moveDistanceMax: 0.3 }
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void TheSetterGivesOneMoveCountAndLetsExactlyOnePairDropOneNoodle(int seed)
    {
        using var world = new PlayWorld(seed);
        var face = world.Place("""
            object:
              name: Face
              components:
                - SnotUdonControllerSetter: { _snotUdonControllerList: ["@Face/A/Snot", "@Face/B/Snot", "@Face/C/Snot"], _moveNumMin: 1, _moveNumMax: 4 }
              children:

            """ + Nose("A", -2f) + "\n" + Nose("B", 0f) + "\n" + Nose("C", 2f));
        var snots = face.GetComponentsInChildren<SnotUdonController>();
        Assert.Equal(3, snots.Length);
        // No frame has run yet, so the setter has to do its work while the scene is being placed.
        Assert.Single(snots.Select(s => s.MoveNum).Distinct());
        // The maximum of 4 is excluded, so the count is 1, 2 or 3. Checking one controller is
        // enough because all three were just shown to share it.
        Assert.InRange(snots[0].MoveNum, 1, 3);
        Assert.Single(snots, s => s.IsDisconnectUdon);
        Assert.True(world.FramesUntil(() => snots.All(s => s.State == SnotUdonController.MoveState.Fall), 900));
        // A few frames more give the chosen controller time to let go after entering Fall.
        world.Frames(5);
        var spawns = face.GetComponentsInChildren<FixingUdonSpwan>();
        Assert.Single(spawns, s => !Pinned(s));
        var dropped = spawns.Single(s => !Pinned(s));
        // Of the six spawners the empty one must sit under the same parent as the chosen
        // controller; which side it is does not matter.
        Assert.True(snots.Single(s => s.IsDisconnectUdon).Transform.Parent == dropped.Transform.Parent);
    }
}
