using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Foundation.Util;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>Every new noodle hangs frozen in the air; those that came in the first 1.5 s are let go together.</summary>
public sealed class Stage166 : Component
{
    public const float HoldTime = 1.5f;

    private readonly List<SceneObject> udons = new();

    public IReadOnlyList<SceneObject> Held => udons;

    protected override void OnEnabled() => UdonSpawn.OnUdonSpawn += Hold;

    protected override void OnDisabled() => UdonSpawn.OnUdonSpawn -= Hold;

    protected override void OnStart() => StartRoutine(Release());

    private void Hold(SceneObject udon)
    {
        udons.Add(udon);
        SetBodies(udon, BodyType2D.Static);
    }

    private IEnumerator Release()
    {
        yield return WaitForSecondsFixedUpdate.Wait(HoldTime);
        foreach (var udon in udons)
            if (udon.Exists())
                SetBodies(udon, BodyType2D.Dynamic);
    }

    private static void SetBodies(SceneObject udon, BodyType2D type)
    {
        foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
            body.BodyType = type;
    }
}
