using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A knife that breaks the pipe it touches; an axe-removing object disarms it and may take it away.</summary>
public sealed class Knife : Component
{
    private const float Linger = 0.5f;

    private Routine? _destroyAfter;

    [Setting]
    private bool _shouldDeactive;

    protected override void OnTriggerBegin(Collider2D other)
    {
        var name = other.SceneObject.Name;
        if (name.Contains("Collider"))
            BrokenPipe.BreakCurrent();
        if (!name.Contains("RemovedAxe"))
            return;
        HazardColliders.Disable(this);
        if (_shouldDeactive && _destroyAfter is null)
            _destroyAfter = StartRoutine(DestroyAfterMoment());
    }

    private IEnumerator DestroyAfterMoment()
    {
        yield return Wait.Seconds(Linger);
        SceneObject.SetActive(false);
    }
}
