using System.Collections;

namespace Brothwick.Game.Foundation.Components;

/// <summary>Destroys its object a set time (scaled) after it starts.</summary>
public sealed class AutoRemove : Component
{
    [Setting]
    private float _duration;

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return Wait.Seconds(_duration);
        SceneObject.Destroy(SceneObject);
    }
}
