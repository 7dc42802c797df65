/*
 * Hangs the scene's noodles, drops the decoy among them, and swaps the first noodle to reach the
 * trigger for a row of new ones. The routine begun in OnStart does the hanging and the timed drop
 * on its own. OnTriggerBegin works independently of it, hiding the noodle that arrived and calling
 * MakeRow, and _shouldActive lets that happen only once.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Components;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>
/// Every noodle hangs by its top tip and the decoy is let fall; the first noodle to touch this
/// object's trigger vanishes and a row of plain noodles takes its place, one of them real.
/// </summary>
public sealed class Stage2BigUdon : Component
{
    [Setting]
    private SceneObject? _listUdonPosParrent;

    [Setting]
    private SceneObject? _smoke;

    private bool _shouldActive;

    protected override void OnStart()
    {
        _shouldActive = true;
        StartRoutine(HangThenDropDecoy());
    }

    private IEnumerator HangThenDropDecoy()
    {
        // Kept outside the loop because the drop comes after the wait. Without a decoy they stay
        // null and empty and nothing falls; with several, only the last one found is dropped.
        DistanceJoint2D? decoyJoint = null;
        Body2D[] decoyBodies = Array.Empty<Body2D>();
        yield return Wait.EndOfFrame;
        foreach (var udon in SceneObject.FindAll<Udon>())
        {
            var joint = StageOps.AnchorTopTip(this, udon);
            var bodies = udon.GetComponentsInChildren<Body2D>(true);
            if (udon.IsFake)
            {
                // Decoys are drawn small; this one shows at full size.
                foreach (var child in udon.Transform.Children)
                    child.LocalScale = Vector3.One;
                decoyJoint = joint;
                decoyBodies = bodies;
            }
            foreach (var body in bodies)
                body.GravityScale = 1f;
        }
        yield return Wait.Seconds(GameRandom.Range(1.5f, 2f));
        // Only the decoy loses its anchor joint, so the others go on hanging. Its gravity is then
        // raised from 1 to 3, which makes it fall faster.
        if (decoyJoint.Exists())
            SceneObject.Destroy(decoyJoint);
        foreach (var body in decoyBodies)
            if (body.Exists())
                body.GravityScale = 3f;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!StageOps.IsTip(other) || !_shouldActive)
            return;
        if (GetComponent<Collider2D>() is { } own)
            own.Enabled = false;
        // Closed before the row is made, so a second tip arriving cannot make another row.
        _shouldActive = false;
        other.Transform.Parent?.SceneObject.SetActive(false);
        MakeRow();
    }

    private void MakeRow()
    {
        if (_listUdonPosParrent is null)
            return;
        // Only children carrying DrawGizmosPosition count as places in the row.
        var markers = _listUdonPosParrent.Transform.Children
            .Where(c => c.SceneObject.GetComponent<DrawGizmosPosition>() is not null).ToList();
        if (markers.Count == 0)
            return;
        // One index is drawn for the real noodle. With five markers and a draw of 2, places 0, 1,
        // 3 and 4 get decoys.
        var real = GameRandom.Range(0, markers.Count);
        for (var i = 0; i < markers.Count; i++)
            StageOps.MakePlainNoodle(i != real, Transform.Parent, markers[i].Position)?.Transform.SetEulerAngleZ(90f);
        // The single puff sits on the second marker, so a row of one gets none.
        if (_smoke is not null && markers.Count > 1)
        {
            var puff = SceneObject.Instantiate(_smoke);
            puff.Transform.Position = markers[1].Position;
            puff.SetActive(true);
        }
    }
}
