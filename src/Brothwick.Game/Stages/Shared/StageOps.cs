using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Shared;

/// <summary>
/// The operations stage scripts and gimmicks share: finding a noodle, anchoring its top tip,
/// cutting it, freezing it, and making a plain noodle.
/// </summary>
public static class StageOps
{
    /// <summary>The noodle a collider belongs to: the noodle component on the collider's parent, or none.</summary>
    public static Udon? NoodleOf(Collider2D collider) => collider.Transform.Parent?.SceneObject.GetComponent<Udon>();

    /// <summary>Whether the collider is a noodle tip (the only noodle parts with colliders carry "Tip" in their name).</summary>
    public static bool IsTip(Collider2D collider) => collider.SceneObject.Name.Contains("Tip");

    /// <summary>
    /// A routine that waits for the end of the frame, then looks for the first live noodle every
    /// 0.1 s until there is one, and hands it over.
    /// </summary>
    public static IEnumerator FindSceneNoodle(Action<Udon> found)
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            var udon = SceneObject.FindFirst<Udon>();
            if (udon is not null)
            {
                found(udon);
                yield break;
            }
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Every live noodle, taken once at the end of the frame.</summary>
    /// <summary>
    /// Finds the stage's noodle, lets it fall at gravity scale 1 and hangs it by its top tip from the
    /// script's object (the dart stages' set-up); hands the noodle over once it hangs.
    /// </summary>
    public static IEnumerator HangSceneNoodle(Component script, Action<Udon> hung)
    {
        Udon? found = null;
        yield return FindSceneNoodle(u => found = u);
        if (found is null)
            yield break;
        foreach (var body in found.GetComponentsInChildren<Body2D>(true))
            body.GravityScale = 1f;
        AnchorTopTip(script, found);
        hung(found);
    }

    /// <summary>Hides a cut-off piece of noodle, leaving a puff of smoke where its middle was.</summary>
    public static void PuffAway(List<SceneObject> piece, SceneObject? smoke)
    {
        foreach (var obj in piece)
            obj?.SetActive(false);
        if (smoke is null || piece.Count == 0 || piece[piece.Count / 2] is not { } middle)
            return;
        SceneObject.Instantiate(smoke, middle.Transform.Position, Quaternion.Identity).SetActive(true);
    }

    public static IEnumerator FindSceneNoodles(Action<Udon[]> found)
    {
        yield return Wait.EndOfFrame;
        found(SceneObject.FindAll<Udon>());
    }

    /// <summary>
    /// Hangs the noodle by its top tip from a new kinematic anchor ("StaticMock") under the script's
    /// object; returns the joint, which the caller switches off or destroys to let go.
    /// </summary>
    public static DistanceJoint2D? AnchorTopTip(Component script, Udon udon)
    {
        var top = udon.TopTip;
        if (!top.Exists())
            return null;
        var anchor = SceneObject.Create("StaticMock");
        anchor.Transform.SetParent(script.Transform, true);
        var body = anchor.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Kinematic;
        anchor.Transform.Position = top.Transform.Position;
        var joint = top.AddComponent<DistanceJoint2D>();
        joint.ConnectedBody = body;
        return joint;
    }

    /// <summary>Cuts the chain before <paramref name="cutTip"/>: it becomes a free piece from there to the end.</summary>
    public static void Cut(Udon udon, SceneObject cutTip)
    {
        if (cutTip.GetComponent<SpriteRenderer>() is { } r)
            r.Sprite = SkinData.UdonHalf;
        if (cutTip.GetComponent<HingeJoint2D>() is { } hinge)
            SceneObject.Destroy(hinge);
        if (cutTip.GetComponent<SpringJoint2D>() is { } spring)
            SceneObject.Destroy(spring);
        foreach (var f in udon.GetComponentsInChildren<UdonFragment>(true))
            if (f.IsDisplayType && f.GetNextTip() == cutTip)
                f.SceneObject.SetActive(false);
    }

    /// <summary>Holds every tip of the noodle where scripts put it (kinematic), or lets them go again.</summary>
    public static void SetFragmentsKinematic(Udon? udon, bool kinematic)
    {
        if (!udon.Exists())
            return;
        foreach (var f in udon.GetComponentsInChildren<UdonFragment>(true))
            if (f.GetComponent<Body2D>() is { } body)
                body.IsKinematic = kinematic;
    }

    /// <summary>The noodle stays where it is as a fixed, lifeless shape that no longer counts.</summary>
    public static void Freeze(Component script, Udon udon)
    {
        foreach (var f in udon.GetComponentsInChildren<UdonFragment>(true))
        {
            var fragment = f;
            script.StartRoutine(script.DelayMethod(0.1f, () => SceneObject.Destroy(fragment)));
            if (f.GetComponent<Body2D>() is { } body)
                body.BodyType = BodyType2D.Static;
            if (f.GetComponent<SpringJoint2D>() is { } spring)
                SceneObject.Destroy(spring);
            if (f.GetComponent<HingeJoint2D>() is { } hinge)
                SceneObject.Destroy(hinge);
        }
    }

    /// <summary>
    /// A plain noodle of length 1.4, built where the caller puts it first. It raises no spawn event
    /// and gets no layer or sorting override.
    /// </summary>
    public static Udon? MakePlainNoodle(bool isFake, Transform? parent, Vector3 position)
    {
        var template = Assets.Load<SceneObject>("Udon/Prefabs/Udon");
        if (template is null)
            return null;
        var obj = SceneObject.Instantiate(template, position, Quaternion.Identity);
        if (parent is not null)
            obj.Transform.SetParent(parent, true);
        var udon = obj.GetComponent<Udon>();
        udon?.Init(isFake, false, 1.4f, false, 0);
        return udon;
    }
}
