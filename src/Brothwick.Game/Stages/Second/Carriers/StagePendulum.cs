/*
 * One routine waits a random time, then detaches the noodle from its parent and makes its bodies
 * dynamic, so that physics takes over.
 */
using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A pendulum that carries its noodle for 10 to 12 seconds and then lets it fly.</summary>
public sealed class StagePendulum : Component
{
    [Setting]
    private SceneObject? _udon;

    protected override void OnStart() => StartRoutine(LetGo());

    private IEnumerator LetGo()
    {
        // Gathered before the wait, so each body is checked again later in case it was destroyed
        // meanwhile.
        var bodies = _udon.Exists() ? _udon.GetComponentsInChildren<Body2D>(true) : Array.Empty<Body2D>();
        yield return Wait.Seconds(GameRandom.Range(10f, 12f));
        if (!_udon.Exists())
            yield break;
        _udon.Transform.SetParent(null, true);
        foreach (var b in bodies)
            if (b.Exists())
                b.BodyType = BodyType2D.Dynamic;
    }
}
