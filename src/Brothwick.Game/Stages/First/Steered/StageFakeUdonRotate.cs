
/*
 * Rotates a bar by the horizontal drag and, once a first drag has been seen, counts down a random
 * delay before activating the hidden noodle object. OnDrag only raises a flag; OnPhysicsStep does
 * the counting.
 */
namespace Brothwick.Game.Stages.First.Steered;

/// <summary>The drag turns a bar; some time after the first drag the noodle comes.</summary>
public sealed class StageFakeUdonRotate : Component
{
    [Setting]
    private Transform? _bar;

    [Setting]
    private SceneObject? _udonSpawn;

    [Setting]
    private float _fromtTime;

    [Setting]
    private float _toTime;

    private float _currentTime;
    private bool _shouldSpawnUdon;

    protected override void OnStart()
    {
        // Drawn once per start, between the two configured times.
        _currentTime = GameRandom.Range(_fromtTime, _toTime);
        _shouldSpawnUdon = false;
        _udonSpawn?.SetActive(false);
        DragHub.Listen(OnDrag);
    }

    public void OnDrag(Vector2 delta)
    {
        if (_bar.Exists())
            _bar.AddEulerAngleZ(0.8f * delta.X);
        _shouldSpawnUdon = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!_shouldSpawnUdon)
            return;
        _currentTime -= Clock.DeltaTime;
        // The ActiveSelf test keeps the object from being activated again on later steps, as the
        // timer stays below zero.
        if (_currentTime < 0f && _udonSpawn.Exists() && !_udonSpawn.ActiveSelf)
            _udonSpawn.SetActive(true);
    }
}
