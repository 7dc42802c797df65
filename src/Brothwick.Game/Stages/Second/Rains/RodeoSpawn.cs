/*
 * Draws one number at creation, then runs a routine from OnStart that launches copies of the
 * prefab rider one after another and marks only the copy with that number as real. The number is
 * fixed in OnCreate, before the routine reads it, and it also sets how long the parade runs.
 */
using System.Collections;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>Sends a parade of riders from the listed places; the one at the drawn number carries the real noodle.</summary>
public sealed class RodeoSpawn : Component
{
    [Setting]
    private Rodeo2? _rodeoPrefab;

    [Setting]
    private Vector3[] _positions = Array.Empty<Vector3>();

    [Setting]
    private float _minWaitTime = 0.5f;

    [Setting]
    private float _maxWaitTime = 1f;

    [Setting]
    private float _minInterval = 0.4f;

    [Setting]
    private float _maxInterval = 0.7f;

    [Setting]
    private int _minRealIndex = 5;

    [Setting]
    private int _maxRealIndex = 10;

    private int _realIndex;

    public int RealIndex => _realIndex;

    protected override void OnCreate()
    {
        _rodeoPrefab?.SceneObject.SetActive(false);
        // The 1 is added because an integer draw leaves out its upper bound: 5 and 10 give 5 to
        // 10.
        _realIndex = GameRandom.Range(_minRealIndex, _maxRealIndex + 1);
    }

    protected override void OnStart() => StartRoutine(Parade());

    private IEnumerator Parade()
    {
        yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minWaitTime, _maxWaitTime));
        if (_rodeoPrefab is null || _positions.Length == 0)
            yield break;
        // Five riders follow the real one, so it does not come last: a draw of 5 gives riders 0 to
        // 10, eleven in all.
        for (var i = 0; i <= _realIndex + 5; i++)
        {
            var template = _rodeoPrefab.SceneObject;
            var rider = SceneObject.Instantiate(template, _positions[GameRandom.Range(0, _positions.Length)], template.Transform.Rotation, template.Transform.Parent);
            rider.GetComponent<Rodeo2>()?.Init(i == _realIndex);
            rider.SetActive(true);
            yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minInterval, _maxInterval));
        }
    }
}
