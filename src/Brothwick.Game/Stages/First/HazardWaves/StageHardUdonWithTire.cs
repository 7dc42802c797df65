/*
 * Prepares a pool of switched-off tires, fifteen per spawn point, and lets Release switch them on
 * one a second from the end of the list. The noodle is switched on when the loop reaches a drawn
 * index. Tires get a torque on release and an opposite one when they enter this object's trigger.
 */
using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>A stream of tires rolls in, one a second; somewhere among them the noodle joins the stream.</summary>
public sealed class StageHardUdonWithTire : Component
{
    private const int Rounds = 15;

    [Setting]
    private SceneObject? _tirePrefaps;

    [Setting]
    private List<SceneObject> _listSpawnPoints = new();

    [Setting]
    private SceneObject? _udon;

    private readonly List<SceneObject> _listTire = new();

    public IReadOnlyList<SceneObject> Tires => _listTire;

    protected override void OnStart()
    {
        _tirePrefaps?.SetActive(false);
        _udon?.SetActive(false);
        // Started before the pool is filled; this works because Release waits before it first
        // reads _listTire.
        StartRoutine(Release());
        if (_tirePrefaps is null)
            return;
        for (var round = 0; round < Rounds; round++)
            foreach (var point in _listSpawnPoints)
            {
                var tire = SceneObject.Instantiate(_tirePrefaps);
                tire.SetActive(false);
                tire.Transform.SetParent(Transform, true);
                tire.Transform.Position = point.Transform.Position;
                _listTire.Add(tire);
            }
    }

    private IEnumerator Release()
    {
        yield return Wait.Seconds(0.25f);
        // The index counts from the end of the stream: with one spawn point and m = 7, tires 14 to
        // 8 go first and the noodle comes with the eighth.
        var m = GameRandom.Range(5, 10);
        for (var i = _listTire.Count - 1; i >= 0; i--)
        {
            var tire = _listTire[i];
            if (tire.Exists())
            {
                tire.SetActive(true);
                tire.GetComponent<Body2D>()?.AddTorque(-1000f);
            }
            // Kept outside the existence test, so a destroyed tire does not hold back the noodle.
            if (i == m)
                _udon?.SetActive(true);
            yield return Wait.Seconds(1f);
        }
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.SceneObject.Name.Contains("tire"))
            other.AttachedBody?.AddTorque(1800f);
    }
}
