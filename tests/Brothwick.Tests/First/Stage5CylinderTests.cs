/*
 * Checks the merging of a row of cups into the one chosen by index. Cup builds a cup from a back
 * and a front sprite, and Merger hands cups and goals to the script before it wakes. The tests
 * then call Merge and read layers, places, sizes and active flags, some straight after the call
 * and some once the animation has had its frames.
 */
using Brothwick.Game.Stages.First.TimedLayouts;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.First;

public class Stage5CylinderTests
{
    private static SceneObject Cup(int i)
    {
        var cup = SceneObject.Create("Normal" + i);
        cup.Transform.Position = new Vector3(i * 1.3f, -3.6f, 0f);
        foreach (var part in new[] { "CylinderBack", "CylinderFront" })
            cup.CreateChild(part).AddComponent<SpriteRenderer>().SortingLayer = part == "CylinderBack" ? "UdonBack" : "UdonFront";
        return cup;
    }

    /// <summary>
    /// The object stays inactive while the private fields are set, so hooks that run on waking find
    /// both lists filled.
    /// </summary>
    private static Stage5Cylinder Merger(List<SceneObject> cups, List<SceneObject> goals)
    {
        var obj = SceneObject.Create("Merge");
        obj.SetActive(false);
        var merge = obj.AddComponent<Stage5Cylinder>();
        TestFields.Set(merge, "_listCylinder", cups);
        TestFields.Set(merge, "_listGoalPoint", goals);
        obj.SetActive(true);
        return merge;
    }

    [Fact]
    public void EveryCupFoldsIntoTheKeptOneWhoseGoalAloneStays()
    {
        using var world = new GameWorld();
        var cups = Enumerable.Range(0, 3).Select(Cup).ToList();
        var goals = Enumerable.Range(0, 3).Select(i => SceneObject.Create("Goal" + i)).ToList();
        var merge = Merger(cups, goals);
        world.Frames(1);
        merge.Merge(1);
        // No frame has run since the call, so the goals and the sprite layer must change inside
        // Merge itself; only the movement needs frames.
        Assert.Equal(new[] { false, true, false }, goals.Select(g => g.ActiveSelf));
        Assert.Equal("Udon", cups[0].GetComponentsInChildren<SpriteRenderer>()[0].SortingLayer);
        world.Frames(30);
        Assert.False(cups[0].ActiveSelf);
        Assert.False(cups[2].ActiveSelf);
        Assert.Equal(cups[1].Transform.Position, cups[0].Transform.Position);
        Assert.Equal(cups[1].Transform.Position, cups[2].Transform.Position);
        var kept = cups[1].GetComponentsInChildren<SpriteRenderer>();
        // CylinderBack was created first, so index 0 is the back sprite. The kept cup has to end
        // on the layers it began with, whatever happens to them during the merge.
        Assert.Equal(("UdonBack", 0), (kept[0].SortingLayer, kept[0].SortingOrder));
        Assert.Equal(("UdonFront", 0), (kept[1].SortingLayer, kept[1].SortingOrder));
    }

    [Fact]
    public void ASingleCupOnlyPulsesAndKeepsItsPlaceAndSize()
    {
        using var world = new GameWorld();
        var cup = Cup(0);
        var merge = Merger(new List<SceneObject> { cup }, new List<SceneObject>());
        world.Frames(1);
        merge.Merge(0);
        var biggest = 1f;
        // The swelling is over by the end of the run, so the peak has to be gathered frame by
        // frame and the final size read separately.
        for (var f = 0; f < 40; f++)
        {
            world.Frames(1);
            biggest = MathF.Max(biggest, cup.Transform.LocalScale.X);
        }
        Assert.InRange(biggest, 1.1f, 1.151f);
        Assert.Equal(1f, cup.Transform.LocalScale.X, 3);
        Assert.Equal(new Vector3(0f, -3.6f, 0f), cup.Transform.Position);
        Assert.True(cup.ActiveSelf);
    }
}
