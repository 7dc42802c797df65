/*
 * Waits for the end of the first frame, subscribes to the drag event of the shared input hub, and
 * on the first drag turns the listed noodles' bodies dynamic. Without a hub nothing is subscribed
 * and the noodles are not released.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>Noodles placed in the scene stay frozen until the player first drags; then they fall, and their support goes soon after.</summary>
public sealed class StageTwinNoodle : Component
{
    public const float SupportLinger = 0.3f;

    [Setting]
    private SceneObject? tempCollider;

    [Setting]
    private Udon[] noodles = Array.Empty<Udon>();

    private bool _wasMoved;

    public bool WasMoved => _wasMoved;

    protected override void OnStart() => StartRoutine(Listen());

    private IEnumerator Listen()
    {
        yield return Wait.EndOfFrame;
        if (FallThroughCatcher.Instance is { } hub)
            hub.onDrag += FirstMove;
    }

    private void FirstMove(Vector2 delta)
    {
        // The handler stays subscribed and runs on later drags too; this flag keeps the release to
        // one time.
        if (_wasMoved)
            return;
        _wasMoved = true;
        foreach (var udon in noodles)
        {
            if (!udon.Exists())
                continue;
            udon.SetGoalTipNum(14);
            foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
                body.BodyType = BodyType2D.Dynamic;
        }
        // The support outlasts the release by 0.3 seconds, so the noodles are already moving when
        // it vanishes.
        if (tempCollider.Exists())
            SceneObject.Destroy(tempCollider, SupportLinger);
    }
}
