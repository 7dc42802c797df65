/*
 * Passes the game's pause and resume events on to listed components, by switching them off and on,
 * and to listed bodies, by freezing and releasing them through Rigidbody2DExtension. The handlers
 * are added in OnStart and taken off in OnDestroyed, since the static events would otherwise keep
 * calling a destroyed object.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Pause;

/// <summary>Pauses a list of components and bodies on behalf of others.</summary>
public sealed class PauseSetter : Component
{
    [Setting]
    private List<Component> _targetList = new();

    [Setting]
    private List<Body2D> _targetRigidbody2DList = new();

    protected override void OnStart()
    {
        GameManager.OnPause += Pause;
        GameManager.OnResume += Resume;
    }

    protected override void OnDestroyed()
    {
        GameManager.OnPause -= Pause;
        GameManager.OnResume -= Resume;
    }

    public void Pause()
    {
        // Targets may be destroyed while still listed, so each one is checked before use.
        foreach (var t in _targetList)
            if (t.Exists())
                t.Enabled = false;
        foreach (var b in _targetRigidbody2DList)
            if (b.Exists())
                Rigidbody2DExtension.Pause(b, b.SceneObject);
    }

    public void Resume()
    {
        foreach (var t in _targetList)
            if (t.Exists())
                t.Enabled = true;
        foreach (var b in _targetRigidbody2DList)
            if (b.Exists())
                Rigidbody2DExtension.Resume(b, b.SceneObject);
    }

    public void AddTarget(Component behaviour) => _targetList.Add(behaviour);
}
