using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Steered;

/// <summary>A board whose angle is set by where the cylinder stands, turned on every drag.</summary>
public sealed class StageBoardRotate : Component
{
    /// <summary>Cylinder x at which the board has turned half round.</summary>
    public const float HalfTurnX = 2.6f;

    [Setting]
    private Body2D? _boardBox;

    [Setting]
    private Transform? _cylinder;

    protected override void OnStart() => StartRoutine(SubscribeAfterFirstFrame());

    private IEnumerator SubscribeAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        DragHub.Listen(OnDrag);
    }

    public void OnDrag(Vector2 delta)
    {
        if (!_boardBox.Exists() || !_cylinder.Exists())
            return;
        _boardBox.MoveRotation(AngleFor(_cylinder.Position.X));
    }

    public static float AngleFor(float cylinderX) => cylinderX * -180f / HalfTurnX;
}
