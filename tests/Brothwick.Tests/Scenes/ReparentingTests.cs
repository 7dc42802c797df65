/*
 * Checks how SetParent affects an object's standing in its scene: whether a type search finds it,
 * whether the scene lists it as a root, and whether it ends with the scene. Each test opens its
 * own TestWorld, moves an object under or out of a parent, and then asks SceneObject or the scene
 * for the result.
 */
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Scenes;

public class ReparentingTests
{
    private sealed class Marker : Component { }

    [Fact]
    public void ARootGivenAParentIsFoundOnceAndAChildTakenOutIsStillFound()
    {
        using var world = new TestWorld();
        var holder = SceneObject.Create("Holder");
        var thing = SceneObject.Create("Thing");
        thing.AddComponent<Marker>();
        thing.Transform.SetParent(holder.Transform);
        // Single fails on two hits as well as on none, so an object reached both as a root and as
        // a child would show up here.
        Assert.Single(SceneObject.FindAll<Marker>());
        thing.Transform.SetParent(null);
        Assert.Single(SceneObject.FindAll<Marker>());
        Assert.Contains(thing, thing.Scene!.Roots);
    }

    [Fact]
    public void AChildTakenOutOfItsParentGoesWithItsSceneWhenTheSceneIsReplaced()
    {
        using var world = new TestWorld();
        var holder = SceneObject.Create("Holder");
        var thing = holder.CreateChild("Thing");
        thing.Transform.SetParent(null);
        SceneDirector.LoadNow("Empty", false);
        Assert.False(thing.Exists());
    }

    [Fact]
    public void AChildOfACloneTakenOutOfItsParentStaysInTheScene()
    {
        using var world = new TestWorld();
        var template = SceneObject.Create("Rider");
        template.CreateChild("Load").AddComponent<Marker>();
        // The template carries a Marker too. It is left inactive, so the one Marker counted at the
        // end is the clone's.
        template.SetActive(false);
        var clone = SceneObject.Instantiate(template);
        clone.SetActive(true);
        var load = clone.GetComponentInChildren<Marker>()!;
        load.Transform.SetParent(null);
        SceneObject.Destroy(clone);
        world.Frames(1);
        Assert.Single(SceneObject.FindAll<Marker>());
        Assert.True(load.SceneObject.ActiveInHierarchy);
    }
}
