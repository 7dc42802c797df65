/*
 * Checks the holder that keeps a decoy noodle on a ledge and the cup frozen until the player first
 * drags, and that puts both back when the decoy is lost too early. Build places the scene,
 * prepares the noodles and runs two frames, and the tests then call OnDrag, delete decoys or move
 * the bar directly. Putting back goes on until the bar moves or a decoy crosses a BarTrigger;
 * after that a lost decoy stays lost.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.Gimmicks.Decoys;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

public class WaitToFindUdonTests
{
    /// <summary>
    /// The ledge is the holder's edge collider, at world height 1.9 from x = -2.4 to -0.6. The
    /// decoy starts at x = -2.2 and rests on it until a drag switches the collider off. Spare stays
    /// inactive and serves as the prefab for later decoys.
    /// </summary>
    private const string Stage = """
        object:
          name: Stage
          children:
            - name: Bar
              position: [1, 0]
            - name: Spare
              active: false
              components:
                - Udon: { _tipOriginal: "@Stage/Spare/Tip" }
              children:
                - { name: Tip, components: [{ UdonFragment: {} }, { CircleCollider2D: { _radius: 0.1 } }, { Body2D: { _gravityScale: 3 } }] }
            - name: Holder
              position: [-1.5, 2]
              components:
                - WaitToFindUdon: { _cylinderRigid: "@Stage/Cup", _prefapsUdon: "@Stage/Spare", _barTransform: "@Stage/Bar" }
                - EdgeCollider2D: { _points: [[-0.9, -0.1], [0.9, -0.1]] }
              children:
                - name: Decoy
                  position: [-0.7, 0]
                  components:
                    - Udon: { _tipOriginal: "@Stage/Holder/Decoy/Tip" }
                  children:
                    - { name: Tip, components: [{ UdonFragment: {} }, { CircleCollider2D: { _radius: 0.1 } }, { Body2D: { _gravityScale: 3 } }] }
            - name: Cup
              template: Udon/Prefabs/Cylinder
              position: [1, -3.619]
        """;

    private static (WaitToFindUdon holder, UdonCylinder cup, Transform bar) Build(PlayWorld world)
    {
        var root = world.Place(Stage);
        // Passing true includes inactive objects, so Spare is initialised along with the visible
        // decoy. This happens before the first frame is run.
        foreach (var u in root.GetComponentsInChildren<Udon>(true))
            u.Init(false, false, 1.4f, false, 0);
        world.Frames(2);
        return (root.GetComponentInChildren<WaitToFindUdon>()!, root.GetComponentInChildren<UdonCylinder>()!, root.Transform.Find("Bar")!);
    }

    [Fact]
    public void TheCupWaitsForTheFirstDragWhichDropsTheDecoy()
    {
        using var world = new PlayWorld();
        var (holder, cup, _) = Build(world);
        Assert.True(holder.CurrentFakeUdon!.IsFake);
        Assert.Equal(BodyType2D.Static, cup.Body!.BodyType);
        Assert.Equal(1f, cup.UpperLimit);
        world.Frames(60);
        // The 1.5 line lies below the ledge at 1.9: above it the decoy is still held, and under
        // it, after the drag, it has fallen through.
        Assert.True(holder.CurrentFakeUdon!.TopTip!.Transform.Position.Y > 1.5f);
        holder.OnDrag(new Vector2(5f, 0f));
        Assert.Equal(BodyType2D.Dynamic, cup.Body.BodyType);
        Assert.False(holder.GetComponent<EdgeCollider2D>()!.Enabled);
        world.Frames(30);
        Assert.True(holder.CurrentFakeUdon!.TopTip!.Transform.Position.Y < 1.5f);
    }

    [Fact]
    public void ALostDecoyIsPutBackWithTheCupUntilTheBarHasMoved()
    {
        using var world = new PlayWorld();
        var (holder, cup, bar) = Build(world);
        var start = holder.CurrentFakeUdon!.Transform.Position;
        holder.OnDrag(new Vector2(5f, 0f));
        // Moves the cup from x = 1 to 0 so that the later check at 1 proves it was put back rather
        // than never moved.
        cup.Transform.Position += new Vector3(-1f, 0f, 0f);
        world.Frames(5);
        holder.CurrentFakeUdon!.Delete();
        world.Frames(2);
        var again = holder.CurrentFakeUdon!;
        Assert.NotNull(again);
        Assert.True(again.IsFake && again.SceneObject.ActiveSelf);
        Assert.Same(holder.Transform, again.Transform.Parent);
        // Exact equality is intended: the new decoy takes the stored start position and has no
        // time to settle away from it.
        Assert.Equal(start, again.Transform.Position);
        Assert.Equal(1f, cup.Transform.Position.X, 3);
        Assert.Equal(BodyType2D.Static, cup.Body!.BodyType);
        Assert.True(holder.ShouldFindUdon);
        Assert.True(holder.GetComponent<EdgeCollider2D>()!.Enabled);
        // A shift of only 0.02 already counts as the bar having moved, and it ends the replacing
        // before the second deletion.
        bar.Position += new Vector3(0.02f, 0f, 0f);
        world.Frames(2);
        Assert.False(holder.ShouldCreatedNewUdon);
        again.Delete();
        world.Frames(5);
        Assert.Null(holder.CurrentFakeUdon);
    }

    [Fact]
    public void WithTheBigItemEachDecoyGrowsOnce()
    {
        using var world = new PlayWorld();
        var (holder, _, _) = Build(world);
        var decoy = holder.CurrentFakeUdon!;
        var scale = decoy.Transform.LocalScale;
        UserData.IsOwedBigItem = true;
        ShopHub.RaiseUseBigItem();
        // The event is raised twice on purpose: the decoy must end at 1.4 times its size, not
        // 1.96.
        ShopHub.RaiseUseBigItem();
        Assert.Equal(scale * 1.4f, decoy.Transform.LocalScale);
        decoy.Delete();
        world.Frames(2);
        // The replacement is made after the event, so it has to pick up the growth by itself,
        // again just once.
        Assert.Equal(scale * 1.4f, holder.CurrentFakeUdon!.Transform.LocalScale);
    }

    [Fact]
    public void ADecoyPassingTheBarTriggerEndsThePuttingBack()
    {
        using var world = new PlayWorld();
        var (holder, _, _) = Build(world);
        var trigger = world.Place<BarTrigger>("""
            object:
              name: Trip
              components:
                - BarTrigger: {}
                - BoxCollider2D: { _isTrigger: true, _size: [8, 0.2] }
            """, new Vector3(0f, 0f, 0f));
        // The drag opens the ledge. The decoy then falls through the trigger, which spans x from
        // -4 to 4 at height 0, while the bar stays still, so the trigger alone ends the replacing.
        holder.OnDrag(new Vector2(1f, 0f));
        world.Frames(40);
        Assert.False(trigger.shouldCheckTrigger);
        Assert.False(holder.ShouldCreatedNewUdon);
    }
}
