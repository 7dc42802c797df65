/*
 * Three things run side by side: ChangeSpeed redraws the forward speed at random intervals, Buck
 * bobs and tips the sprite, and OnPhysicsStep carries the whole object along x. The first step at
 * or past _spawnUdonX releases the spawner, and passing _destroyX removes the rider. Init chooses
 * the drop point and whether the spawner is a fake, so it has to be called before the ride gets
 * that far.
 */
using System.Collections;
using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>A rider that bucks its way across the screen and drops its spawner once, at a random x.</summary>
public sealed class Rodeo2 : Component
{
    public const float MinLocalY = 1.7f;
    public const float MaxLocalY = 2.7f;
    public const float MinRotation = -10f;
    public const float MaxRotation = 5f;

    [Setting]
    private Transform? _rodeo;

    [Setting]
    private float _minSpeed = 1f;

    [Setting]
    private float _maxSpeed = 3f;

    [Setting]
    private float _minRandomSpeedInterval = 0.5f;

    [Setting]
    private float _maxRandomSpeedInterval = 1f;

    [Setting]
    private int _rotateMoveStep = 20;

    [Setting]
    private float _minSpawnUdonX = -2f;

    [Setting]
    private float _maxSpawnUdonX = 2f;

    [Setting]
    private UdonSpawn? _udonSpawn;

    [Setting]
    private float _destroyX = 5f;

    private bool _isReal;
    private float _speed;
    /// <summary>
    /// Stays 0 until Init draws it, so a rider without Init would drop at x = 0.
    /// </summary>
    private float _spawnUdonX;
    private bool _isUdonSpawned;

    public bool IsReal => _isReal;

    public float SpawnUdonX => _spawnUdonX;

    public bool IsUdonSpawned => _isUdonSpawned;

    /// <summary>
    /// Kept off while it is carried; it is switched on only at the drop.
    /// </summary>
    protected override void OnCreate() => _udonSpawn?.SceneObject.SetActive(false);

    public void Init(bool isReal)
    {
        _isReal = isReal;
        if (_udonSpawn is not null)
            _udonSpawn.IsFake = !isReal;
        _spawnUdonX = GameRandom.Range(_minSpawnUdonX, _maxSpawnUdonX);
    }

    protected override void OnStart()
    {
        StartRoutine(ChangeSpeed());
        StartRoutine(Buck());
    }

    private IEnumerator ChangeSpeed()
    {
        while (true)
        {
            // Drawn anew every 0.5 to 1 second by default; OnPhysicsStep reads the current value.
            _speed = GameRandom.Range(_minSpeed, _maxSpeed);
            yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minRandomSpeedInterval, _maxRandomSpeedInterval));
        }
    }

    private IEnumerator Buck()
    {
        while (true)
        {
            yield return BuckStep(MinLocalY, MaxLocalY, MaxRotation);
            yield return BuckStep(MinLocalY, MaxLocalY, MinRotation);
        }
    }

    /// <summary>The sprite rises by the height and tips by the angle in n steps, then comes down again in n.</summary>
    private IEnumerator BuckStep(float minY, float maxY, float rotation)
    {
        if (_rodeo is null)
            yield break;
        // With the default 20 steps, d is 0.05 and a is 0.25 for the 5 degree tilt or -0.5 for the
        // -10 degree one. The Max keeps a zero setting from dividing by zero.
        var n = Math.Max(1, _rotateMoveStep);
        var d = (maxY - minY) / n;
        var a = rotation / n;
        for (var k = 0; k < n; k++)
        {
            Lift(d, a * (k + 1));
            yield return Wait.PhysicsStep;
        }
        // As many steps down as up, each of the same size, bring the sprite back to the height it
        // started from.
        for (var k = 0; k < n; k++)
        {
            Lift(-d, a * (n - k + 1));
            yield return Wait.PhysicsStep;
        }
    }

    private void Lift(float dy, float angle)
    {
        if (!_rodeo.Exists())
            return;
        // The lift is relative to the present local height, while the tilt is set outright, so
        // only the height depends on steps being balanced.
        _rodeo.SetLocalPositionY(_rodeo.LocalPosition.Y + dy);
        _rodeo.SetLocalEulerAngleZ(angle);
    }

    protected override void OnPhysicsStep()
    {
        Transform.AddPositionX(_speed * Clock.DeltaTime);
        var x = Transform.Position.X;
        if (!_isUdonSpawned && x >= _spawnUdonX)
        {
            // Set before the spawner is looked up, so the drop counts as done even when there is
            // no spawner.
            _isUdonSpawned = true;
            if (_udonSpawn.Exists())
            {
                // Detached in place, the spawner stays at the drop point instead of riding on, and
                // isn't destroyed along with the rider.
                _udonSpawn.Transform.SetParent(null, true);
                _udonSpawn.SceneObject.SetActive(true);
            }
        }
        // Tested after the drop, so a step that crosses both marks still releases the spawner
        // first.
        if (x >= _destroyX)
            SceneObject.Destroy(SceneObject);
    }
}
