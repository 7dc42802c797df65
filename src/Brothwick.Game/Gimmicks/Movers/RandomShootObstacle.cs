using Brothwick.Game.Core.Pause;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>A thrown obstacle that stops with the game's pause, behaviours and all, and goes when a deletion line asks.</summary>
public sealed class RandomShootObstacle : PausingObject
{
    [Setting]
    private List<Component> _targetList = new();

    public override void Pause()
    {
        _isPausing = true;
        if (rigidBody2D is not null)
            Rigidbody2DExtension.Pause(rigidBody2D, SceneObject);
        SetTargets(false);
    }

    public override void Resume()
    {
        _isPausing = false;
        if (rigidBody2D is not null)
            Rigidbody2DExtension.Resume(rigidBody2D, SceneObject);
        SetTargets(true);
    }

    public void Destroy() => DestroySelf();

    private void SetTargets(bool enabled)
    {
        foreach (var c in _targetList)
            if (c.Exists())
                c.Enabled = enabled;
    }
}
