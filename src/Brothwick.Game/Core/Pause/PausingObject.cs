using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Pause;

/// <summary>Base of stage objects that take part in the game's pause protocol.</summary>
public class PausingObject : Component
{
    protected bool _isPausing;
    private Body2D? _rigidBody2D;

    public Body2D? rigidBody2D => _rigidBody2D ??= GetComponent<Body2D>();

    protected override void OnStart()
    {
        GameManager.OnPause += Pause;
        GameManager.OnResume += Resume;
    }

    public virtual void Pause() => _isPausing = true;

    public virtual void Resume() => _isPausing = false;

    public virtual void DestroySelf()
    {
        GameManager.OnPause -= Pause;
        GameManager.OnResume -= Resume;
        SceneObject.Destroy(SceneObject);
    }

    protected override void OnDestroyed()
    {
        // Destroyed with its scene: leave no handler behind on the static events.
        GameManager.OnPause -= Pause;
        GameManager.OnResume -= Resume;
    }
}
