using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>
/// Sits on the real shooter: its shot passes through everything for a quarter second, and the
/// decoy shooters vanish the moment it fires.
/// </summary>
public sealed class Stage23 : Component, UdonShooter.IRealShotListener
{
    [Setting]
    private SceneObject[] fakeUdonShooters = Array.Empty<SceneObject>();

    [Setting]
    private List<CircleCollider2D> _listCircleCollider = new();

    public IReadOnlyList<CircleCollider2D> Colliders => _listCircleCollider;

    public void setUdon(SceneObject udon)
    {
        _listCircleCollider = new List<CircleCollider2D>();
        foreach (var child in udon.Transform.Children)
            if (child.SceneObject.GetComponent<CircleCollider2D>() is { } c)
                _listCircleCollider.Add(c);
        foreach (var c in _listCircleCollider)
            c.Enabled = false;
        StartRoutine(EnableAgain(_listCircleCollider));
        foreach (var shooter in fakeUdonShooters)
            SceneObject.Destroy(shooter);
    }

    private static IEnumerator EnableAgain(List<CircleCollider2D> colliders)
    {
        yield return Wait.Seconds(0.25f);
        foreach (var c in colliders)
            if (c.Exists())
                c.Enabled = true;
    }
}
