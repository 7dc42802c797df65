using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.MotionTricks;

/// <summary>
/// Hidden bars that appear a moment after a noodle tip reaches this object; a tip that strikes
/// its solid part takes its whole noodle away.
/// </summary>
public sealed class StageZigZagLine : Component
{
    [Setting]
    private List<SceneObject> _listBar = new();

    protected override void OnContactBegin(Contact2D contact)
    {
        var other = contact.OtherObject;
        if (!other.Name.Contains("Tip"))
            return;
        if (other.Transform.Parent is { } noodle)
            SceneObject.Destroy(noodle.SceneObject);
        StartRoutine(ShowBars());
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.SceneObject.Name.Contains("Tip"))
            StartRoutine(ShowBars());
    }

    private IEnumerator ShowBars()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var bar in _listBar)
            if (bar.Exists())
                bar.SetActive(true);
    }
}
