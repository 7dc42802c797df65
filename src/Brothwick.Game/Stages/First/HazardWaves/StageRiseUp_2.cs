/*
 * Sinks a parent object frame by frame and carries its creatures with it. A delayed callback sets
 * _shouldUpdate after one second; OnFrame then moves the parent until it reaches BottomY.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>A row of creatures sinks past a guard bar that the drag turns; once it has gone by, the noodle comes.</summary>
public sealed class StageRiseUp_2 : Component
{
    public const float SinkSpeed = 1.5f;
    public const float BottomY = -18f;

    [Setting]
    private Transform? _protectBar;

    [Setting]
    private Transform? _enemyParrent;

    [Setting]
    private UdonSpawn? _udonSpawn;

    private bool _shouldUpdate;

    public bool IsSinking => _shouldUpdate;

    protected override void OnStart()
    {
        DragHub.Listen(OnDrag);
        _shouldUpdate = false;
        StartRoutine(this.DelayMethod(1f, () => _shouldUpdate = true));
    }

    public void OnDrag(Vector2 delta)
    {
        if (_protectBar.Exists())
            _protectBar.AddEulerAngleZ(0.4f * delta.X);
    }

    protected override void OnFrame()
    {
        if (!_shouldUpdate || !_enemyParrent.Exists())
            return;
        // Scaled by frame time, so from Y = 0 the way to -18 takes 12 seconds at any frame rate.
        _enemyParrent.AddPositionY(-SinkSpeed * Clock.DeltaTime);
        if (_enemyParrent.Position.Y > BottomY)
            return;
        // Cleared first so that the ending runs once.
        _shouldUpdate = false;
        _udonSpawn?.SceneObject.SetActive(true);
        // Creatures knocked out of the row are no longer children here, so they keep their
        // colliders.
        foreach (var child in _enemyParrent.Children)
            if (child.SceneObject.GetComponent<Collider2D>() is { } collider)
                collider.Enabled = false;
    }
}
