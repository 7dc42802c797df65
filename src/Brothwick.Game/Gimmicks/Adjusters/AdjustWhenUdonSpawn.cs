/*
 * Sets the sprites of each spawned noodle to one fixed scale. It subscribes to the spawn event at
 * the end of its first frame, so noodles spawned before that keep their size, and unsubscribes
 * when disabled.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>Redraws every noodle spawned after the first frame at another sprite scale.</summary>
public sealed class AdjustWhenUdonSpawn : Component
{
    [Setting]
    private float _scaleFactor = 1f;

    private bool _subscribed;

    protected override void OnStart() => StartRoutine(SubscribeAtEndOfFrame());

    private System.Collections.IEnumerator SubscribeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (_subscribed)
            yield break;
        UdonSpawn.OnUdonSpawn += SpawnUdon;
        _subscribed = true;
    }

    protected override void OnDisabled()
    {
        UdonSpawn.OnUdonSpawn -= SpawnUdon;
        _subscribed = false;
    }

    public void SpawnUdon(SceneObject udon)
    {
        // The scale is replaced, not multiplied, so a second call changes nothing.
        foreach (var r in udon.GetComponentsInChildren<SpriteRenderer>(true))
            r.Transform.LocalScale = new Vector3(_scaleFactor);
    }
}
