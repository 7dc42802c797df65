/*
 * Picks two of its child structures at random, tilting one and dropping the other, while the
 * noodles in the rest are frozen. OnStart fills _listChild and starts TiltAndDrop, which removes
 * its two picks from that list through TakeRandom. Because the picks are not put back, a later
 * RandomRotateAChild chooses only among those left.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>
/// Structures of noodles: one, drawn at random, tilts; another falls; the rest freeze where they stand.
/// </summary>
public sealed class Stage99 : Component
{
    private readonly List<SceneObject> _listChild = new();

    protected override void OnStart()
    {
        foreach (var child in Transform.Children)
        {
            _listChild.Add(child.SceneObject);
            // Edge colliders start switched off; only the structure chosen to fall gets its own
            // back.
            if (child.SceneObject.GetComponent<EdgeCollider2D>() is { } edge)
                edge.Enabled = false;
        }
        StartRoutine(TiltAndDrop());
    }

    /// <summary>Plays the choice again on the structures still in the list.</summary>
    public void RandomRotateAChild() => StartRoutine(TiltAndDrop());

    /// <summary>Holds every noodle tip under the script in place.</summary>
    public void SetTipType()
    {
        foreach (var body in GetComponentsInChildren<Body2D>(true))
            if (body.SceneObject.Name.Contains("Tip"))
                body.BodyType = BodyType2D.Kinematic;
    }

    private IEnumerator TiltAndDrop()
    {
        // Two structures are needed for one round. Of three, one tilts, one falls and one freezes,
        // and a second round then ends here.
        if (_listChild.Count < 2)
            yield break;
        var tilting = TakeRandom();
        var falling = TakeRandom();
        foreach (var child in _listChild)
            foreach (var udon in child.GetComponentsInChildren<Udon>(true))
                StageOps.Freeze(this, udon);
        yield return Wait.Seconds(GameRandom.Range(1f, 2f));
        var c = GameRandom.Range(30, 40);
        var d = GameRandom.Range(0, 100);
        var e = tilting.Transform.LocalEulerAngles;
        // The tilt is 30 to 39 degrees from the current angle, either way with nearly even odds.
        // From 0, a draw of 35 with d at 50 gives -35, and with d at 51 gives 35.
        var z = d <= 50 ? e.Z - c : e.Z + c;
        tilting.Transform.RotateLocalTo(new Vector3(e.X, e.Y, z), 0.35f);
        // The tilt takes 0.35 seconds, so it has been at rest for about half a second when the
        // other structure falls.
        yield return Wait.Seconds(0.875f);
        foreach (var body in falling.GetComponentsInChildren<Body2D>(true))
            body.BodyType = BodyType2D.Dynamic;
        if (falling.GetComponent<EdgeCollider2D>() is { } edge)
            edge.Enabled = true;
    }

    private SceneObject TakeRandom()
    {
        var child = _listChild[GameRandom.Range(0, _listChild.Count)];
        // Taking the pick out of the list keeps the second draw from choosing it again and spares
        // it from the freeze.
        _listChild.Remove(child);
        return child;
    }
}
