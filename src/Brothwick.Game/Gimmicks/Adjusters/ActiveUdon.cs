using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>Wakes a held group: every body under it becomes dynamic when asked, once it has started.</summary>
public sealed class ActiveUdon : Component
{
    private bool _shouldCallActive;

    protected override void OnStart() => _shouldCallActive = true;

    public void ActiveUdonObj()
    {
        if (!_shouldCallActive)
            return;
        foreach (var body in GetComponentsInChildren<Body2D>())
            body.BodyType = BodyType2D.Dynamic;
    }
}
