/*
 * Prepares a hidden body at start, either a random clone or the assigned target, and launches it
 * once when the delay ends. The delay runs in a routine or, if the fixed-update setting is on, in
 * OnPhysicsStep; both ways end in Shoot.
 */
using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Foundation.Components;

/// <summary>Keeps a body hidden, then after a delay shows it and pushes it with a force.</summary>
public sealed class DelayThenShoot : Component
{
    [Setting]
    private Body2D? _targetRigidBody;

    [Setting]
    private Vector3 _direction;

    [Setting]
    private float _forceValue;

    [Setting]
    private float _delayTime;

    [Setting]
    private bool _isRandomObj;

    [Setting]
    private List<SceneObject> _listObjs = new();

    [Setting]
    private SceneObject? _spawnPositon;

    [Setting]
    private bool _shouldUseFixedUpdate;

    /// <summary>
    /// True only while the physics-step countdown is running; clearing it before Shoot makes the
    /// launch happen once.
    /// </summary>
    private bool _shoulUpdate;

    protected override void OnStart()
    {
        if (_isRandomObj && _listObjs.Count > 0)
        {
            var template = _listObjs[GameRandom.Range(0, _listObjs.Count)];
            var clone = SceneObject.Instantiate(template, Transform);
            if (_spawnPositon.Exists())
                clone.Transform.Position = _spawnPositon.Transform.Position;
            clone.SetActive(false);
            // The clone's body replaces any assigned target, so Shoot acts on the clone.
            _targetRigidBody = clone.GetComponent<Body2D>();
        }
        else
        {
            _targetRigidBody?.SceneObject.SetActive(false);
        }
        if (_shouldUseFixedUpdate)
            _shoulUpdate = true;
        else
            StartRoutine(WaitAndShoot());
    }

    protected override void OnPhysicsStep()
    {
        if (!_shoulUpdate)
            return;
        // Counts down the setting itself, so the configured delay is used up afterwards.
        _delayTime -= Clock.DeltaTime;
        if (_delayTime <= 0f)
        {
            _shoulUpdate = false;
            Shoot();
        }
    }

    private IEnumerator WaitAndShoot()
    {
        yield return Wait.Seconds(_delayTime);
        Shoot();
    }

    private void Shoot()
    {
        if (!_targetRigidBody.Exists())
            return;
        _targetRigidBody.SceneObject.SetActive(true);
        // The direction is not normalised, so its length scales the push: force 2 with direction
        // (3, 4) gives (6, 8), a strength of 10.
        _targetRigidBody.AddForce(_forceValue * new Vector2(_direction.X, _direction.Y));
    }
}
