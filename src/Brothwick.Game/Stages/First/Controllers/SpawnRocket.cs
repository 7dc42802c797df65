using System.Collections;
using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>
/// A launcher that fires rockets up at the planes for the whole stage; the plane downed at a drawn
/// count (the fourth to the sixth) lets the noodle fall where it was hit.
/// </summary>
public sealed class SpawnRocket : Component
{
    public const float FirstWait = 4f;

    public UdonSpawn? UdonSpawnObj;

    [Setting]
    private RocketController? _rocketPrefaps;

    [Setting]
    private float _rangeRandom;

    public int DestroyShipCount;

    public int ReleaseUdonIndex;

    protected override void OnStart()
    {
        ReleaseUdonIndex = GameRandom.Range(4, 7);
        StartRoutine(Launch(FirstWait));
    }

    private IEnumerator Launch(float wait)
    {
        yield return Wait.Seconds(wait);
        Fire();
        StartRoutine(Launch(GameRandom.Range(0.8f, 1.5f)));
    }

    private void Fire()
    {
        if (_rocketPrefaps is null)
            return;
        var rocket = SceneObject.Instantiate(_rocketPrefaps);
        rocket.SpawnRocket = this;
        rocket.SceneObject.SetActive(true);
        rocket.Transform.SetParent(Transform, true);
        var p = Transform.Position;
        rocket.Transform.Position = new Vector3(p.X + GameRandom.Range(-_rangeRandom, _rangeRandom), p.Y, p.Z);
    }

    /// <summary>A rocket has downed a plane at <paramref name="at"/>; the drawn one lets the noodle go there.</summary>
    public void ShipDown(Vector3 at)
    {
        DestroyShipCount++;
        if (DestroyShipCount != ReleaseUdonIndex || UdonSpawnObj is null)
            return;
        UdonSpawnObj.Transform.Position = at;
        UdonSpawnObj.SceneObject.SetActive(true);
    }
}
