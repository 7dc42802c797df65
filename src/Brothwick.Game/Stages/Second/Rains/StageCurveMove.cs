using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>Half a second after the first thing crosses it, the props behind it fall away.</summary>
public sealed class StageCurveMove : Component
{
    [Setting]
    private SceneObject[] props = Array.Empty<SceneObject>();

    private bool _wasTrigger;

    public bool WasTrigger => _wasTrigger;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_wasTrigger)
            return;
        _wasTrigger = true;
        StartRoutine(this.DelayMethod(0.5f, () =>
        {
            foreach (var prop in props)
                SceneObject.Destroy(prop);
        }));
    }
}
