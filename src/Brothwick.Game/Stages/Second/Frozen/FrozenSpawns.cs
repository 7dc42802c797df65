using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>
/// Holds every new noodle still from the first frame until a wait counted in physics steps ends,
/// then lets the ones it holds go together. Noodles spawned after that stay still for good.
/// </summary>
public abstract class FrozenSpawns : Component
{
    protected List<SceneObject> udons = new();

    /// <summary>How long the noodles stay still, in physics-step seconds.</summary>
    protected abstract float FreezeSeconds { get; }

    protected override void OnEnabled() => UdonSpawn.OnUdonSpawn += UdonSpawn_OnUdonSpawn;

    protected override void OnDisabled() => UdonSpawn.OnUdonSpawn -= UdonSpawn_OnUdonSpawn;

    protected override void OnStart() => StartRoutine(Release());

    public void UdonSpawn_OnUdonSpawn(SceneObject spawned)
    {
        udons.Add(spawned);
        SetBodies(spawned, BodyType2D.Static);
    }

    private IEnumerator Release()
    {
        yield return WaitForSecondsFixedUpdate.Wait(FreezeSeconds);
        BeforeRelease();
        foreach (var udon in udons)
            SetBodies(udon, BodyType2D.Dynamic);
    }

    protected virtual void BeforeRelease() { }

    private static void SetBodies(SceneObject udon, BodyType2D type)
    {
        if (!udon.Exists())
            return;
        foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
            body.BodyType = type;
    }
}
