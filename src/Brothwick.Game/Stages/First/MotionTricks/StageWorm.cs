using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.MotionTricks;

/// <summary>
/// When the noodle's first tip reaches this trigger, what stood in its way goes and its tail gets
/// a push down and back, so it tips off like a worm leaving a leaf.
/// </summary>
public sealed class StageWorm : Component
{
    private static readonly Vector2[] TailPush =
    {
        new(-50f, -150f),
        new(-50f, -130f),
        new(-50f, -110f),
        new(-50f, -90f),
        new(-50f, -70f),
    };

    [Setting]
    private List<SceneObject> _listDeactive = new();

    private bool _shouldMakeUdonFall;

    protected override void OnStart() => _shouldMakeUdonFall = true;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldMakeUdonFall || !StageOps.IsTip(other))
            return;
        _shouldMakeUdonFall = false;
        foreach (var obj in _listDeactive)
            if (obj.Exists())
                obj.SetActive(false);
        if (SceneObject.FindFirst<Udon>() is { } udon)
            PushTail(udon.GetComponentsInChildren<Body2D>());
    }

    /// <summary>The last body gets the first push, the one before it the second, and so on.</summary>
    internal static void PushTail(IReadOnlyList<Body2D> bodies)
    {
        if (bodies.Count <= 10)
            return;
        for (var i = 0; i < TailPush.Length; i++)
            bodies[bodies.Count - 1 - i].AddForce(TailPush[i]);
    }
}
