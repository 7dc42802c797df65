using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Shared;

/// <summary>
/// How a dart cuts a long noodle in three: at tips 14 and 28, each piece named and listed with
/// its connectors, and the ends at each cut flung apart.
/// </summary>
public static class ThreeWayCut
{
    public const int PieceTips = 14;

    /// <summary>Whether the noodle is long enough to have a third piece.</summary>
    public static bool CanCut(Body2D[] bodies) => bodies.Length > 2 * PieceTips;

    /// <summary>
    /// The anchor lets go: the noodle falls at full weight and needs one piece's tips to be caught.
    /// Returns its bodies in child order.
    /// </summary>
    public static Body2D[] LetGo(Udon udon)
    {
        var bodies = udon.GetComponentsInChildren<Body2D>(true);
        foreach (var body in bodies)
            body.GravityScale = 3f;
        udon.SetGoalTipNum(PieceTips);
        if (udon.TopTip?.GetComponent<DistanceJoint2D>() is { } anchor)
            anchor.Enabled = false;
        return bodies;
    }

    /// <summary>Cuts the noodle whose bodies in child order are <paramref name="bodies"/>; returns the three pieces.</summary>
    public static List<List<SceneObject>> Cut(Udon udon, Body2D[] bodies, float force)
    {
        StageOps.Cut(udon, bodies[PieceTips].SceneObject);
        StageOps.Cut(udon, bodies[2 * PieceTips].SceneObject);
        var pieces = FilePieces(udon);
        Fling(bodies[PieceTips - 1], bodies[PieceTips], -force);
        Fling(bodies[2 * PieceTips - 1], bodies[2 * PieceTips], force);
        return pieces;
    }

    /// <summary>Fragments 0-39 make the first piece, 40-81 the second, the rest the third (tips 0-13, 14-27, 28 on).</summary>
    private static List<List<SceneObject>> FilePieces(Udon udon)
    {
        var pieces = new List<List<SceneObject>> { new(), new(), new() };
        var names = new[] { "Udon_01", "Udon_02", "Udon_03" };
        var fragments = udon.GetComponentsInChildren<UdonFragment>(true);
        for (var i = 0; i < fragments.Length; i++)
        {
            var k = i < 40 ? 0 : i < 82 ? 1 : 2;
            fragments[i].SceneObject.Name = names[k];
            pieces[k].Add(fragments[i].SceneObject);
        }
        return pieces;
    }

    /// <summary>The tip before a cut shows a mirrored half, and both ends of the cut are pushed one way.</summary>
    private static void Fling(Body2D before, Body2D after, float force)
    {
        if (before.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = SkinData.UdonHalf;
            r.FlipX = true;
        }
        before.AddForce(new Vector2(force, 0f));
        after.AddForce(new Vector2(force, 0f));
    }
}
