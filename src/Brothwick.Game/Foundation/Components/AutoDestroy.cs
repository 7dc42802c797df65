using System.Collections;

namespace Brothwick.Game.Foundation.Components;

/// <summary>Destroys its object a set time (scaled) after it starts.</summary>
public sealed class AutoDestroy : Component
{
    [Setting]
    private float _timeDestroy;

    public float TimeDestroy
    {
        get => _timeDestroy;
        set => _timeDestroy = value;
    }

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return Wait.Seconds(_timeDestroy);
        SceneObject.Destroy(SceneObject);
    }
}
