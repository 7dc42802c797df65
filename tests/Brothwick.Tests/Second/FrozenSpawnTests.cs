/*
 * Tests stage 43, which keeps its noodles static and hidden for three seconds and then shows them
 * and lets them swing. Hiding works through the main camera's culling mask: the stage flips the
 * bit of the Udon layer at the start and flips it again at the end of the wait. The tests look
 * during the wait, after it, and when the stage is destroyed midway.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

public class FrozenSpawnTests
{
    /// <summary>
    /// A culling mask has one bit for each layer, so a layer with index 8 would give 1 &lt;&lt; 8 =
    /// 256.
    /// </summary>
    private static int UdonBit => 1 << Layers.NameToLayer("Udon");

    private static Camera MainCamera => Camera.All.First(c => c.SceneObject.Name.Contains("MainCamera"));

    private static Body2D[] NoodleBodies() => SceneObject.FindAll<Udon>().SelectMany(u => u.GetComponentsInChildren<Body2D>(true)).ToArray();

    [Fact]
    public void TheRunnyNosesStayStillAndUnseenForThreeSecondsThenShowAndSwing()
    {
        using var world = new GameWorld(3);
        StageScene.Open(43);
        world.Seconds(1f);
        Assert.Equal(0, MainCamera.CullingMask & UdonBit);
        Assert.Equal(4, SceneObject.FindAll<Udon>().Length);
        Assert.All(NoodleBodies(), b => Assert.Equal(BodyType2D.Static, b.BodyType));
        world.Seconds(2.2f);
        Assert.NotEqual(0, MainCamera.CullingMask & UdonBit);
        Assert.Contains(NoodleBodies(), b => b.BodyType == BodyType2D.Dynamic);
    }

    [Fact]
    public void TheLayerBitIsToggledSoACameraThatHidItShowsItDuringTheWait()
    {
        using var world = new GameWorld(3);
        StageScene.Open(43);
        world.Frames(1);
        MainCamera.CullingMask ^= UdonBit; // now shown, as a camera that had hidden it would be after the toggle
        world.Seconds(3.2f);
        // The stage flips the bit rather than setting it. Hidden is 0, the test's own flip makes
        // it 1, and the flip at the end of the wait brings it back to 0.
        Assert.Equal(0, MainCamera.CullingMask & UdonBit);
    }

    [Fact]
    public void LeavingDuringTheWaitGivesTheCameraItsLayerBack()
    {
        using var world = new GameWorld(3);
        StageScene.Open(43);
        world.Seconds(1f);
        // Kept before the stage object is destroyed, so that the check reads the very camera whose
        // mask was changed.
        var camera = MainCamera;
        SceneObject.Destroy(SceneObject.FindFirst<Brothwick.Game.Stages.Second.Frozen.Stage43>()!.SceneObject);
        world.Frames(1);
        Assert.NotEqual(0, camera.CullingMask & UdonBit);
    }
}
