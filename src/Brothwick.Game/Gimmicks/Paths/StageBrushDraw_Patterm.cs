/*
 * Runs two things side by side: the shared path tween that moves the brush, and a timer sequence
 * that cuts it short. The timer does not depend on the path, so the head breaks and the spawner
 * comes on even when no drawing could start.
 */
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Gimmicks.Paths;

/// <summary>A brush paints a stroke, but at 60 % of its way its head snaps off and jumps away; then the noodle comes. The stroke is only a picture.</summary>
public sealed class StageBrushDraw_Patterm : DrawingPattern
{
    [Setting]
    private SceneObject? _brush;

    [Setting]
    private SceneObject? _brushHead;

    protected override SceneObject? Tool => _brush;

    protected override void OnStart()
    {
        StopSampling();
        _brush?.SetActive(false);
        ActivePatterm();
    }

    public void ActivePatterm()
    {
        var d = GameRandom.Range(2f, 4f);
        // Tied to this component so that its destruction can cancel the pending break.
        var sequence = Tweens.Sequence().SetTarget(this);
        // A stroke drawn as 3 s breaks after 1.8 s.
        sequence.AppendInterval(0.6f * d);
        sequence.AppendCallback(() =>
        {
            BreakBrushAnimation();
            // Stops the path tween, or the brush would travel on without its head.
            if (_brush.Exists())
                Tweens.Kill(_brush.Transform);
        });
        StartDrawing(d);
    }

    public void BreakBrushAnimation()
    {
        StopSampling();
        if (_brushHead.Exists())
        {
            var head = _brushHead.Transform;
            head.RotateLocalZTo(head.LocalEulerAngles.Z - 90f, 1.5f);
            var own = Transform.LocalPosition;
            // The landing place is offset from this object's local position, then read in the
            // head's parent space to get the world point the jump needs.
            var local = new Vector3(own.X + 1f, own.Y - 10f, own.Z);
            var world = head.Parent is null ? local : head.Parent.TransformPoint(local);
            head.JumpTo(world, 4f, 1, 1.5f);
        }
        SwitchOnSpawner();
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
