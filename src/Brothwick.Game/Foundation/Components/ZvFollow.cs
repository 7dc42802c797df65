/*
 * Sets the position directly each frame, with no physics involved. Call SetTarget before OnStart
 * if the offset should be measured from that target; later calls keep the old offset.
 */
namespace Brothwick.Game.Foundation.Components;

/// <summary>Keeps the offset to a target taken at start, and optionally its rotation.</summary>
public sealed class ZvFollow : Component
{
    [Setting]
    private Transform? _target;

    [Setting]
    private Vector3 _offset;

    [Setting]
    private bool _shouldRotate;

    /// <summary>
    /// Overrides the configured value, so only a later SetTarget call can turn rotation off.
    /// </summary>
    protected override void OnCreate() => _shouldRotate = true;

    public void SetTarget(Transform target, bool shouldRotate)
    {
        _target = target;
        _shouldRotate = shouldRotate;
    }

    protected override void OnStart()
    {
        if (_target.Exists())
            _offset = Transform.Position - _target.Position;
    }

    protected override void OnFrame()
    {
        if (!_target.Exists())
            return;
        Transform.Position = _target.Position + _offset;
        if (_shouldRotate)
            Transform.Rotation = _target.Rotation;
    }
}
