/*
 * Turns a ring by the size of the horizontal drag and spreads its child pieces away from the
 * ring's centre. OnStart records the ring's position and each child's local position; OnDrag
 * pushes the pieces out, while OnPhysicsStep pins the ring and draws the pieces back in.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Steered;

/// <summary>
/// A pinned ring: dragging either way turns it and pushes its arc pieces outward; the pieces creep
/// back to their places on their own.
/// </summary>
public sealed class StageBreakCircle : Component
{
    [Setting]
    private Body2D? _circleRigid;

    private readonly List<Transform> _listCurve = new();
    /// <summary>
    /// Runs parallel to _listCurve: entry i is the resting place of piece i, so the two lists must
    /// grow together.
    /// </summary>
    private readonly List<Vector3> _listStartupPos = new();
    private Vector3 _circleRigidPos;

    protected override void OnStart()
    {
        DragHub.Listen(OnDrag);
        if (_circleRigid is null)
            return;
        _circleRigidPos = _circleRigid.Transform.Position;
        foreach (var piece in _circleRigid.Transform.Children)
        {
            _listCurve.Add(piece);
            _listStartupPos.Add(piece.LocalPosition);
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (!_circleRigid.Exists())
            return;
        // The sign is dropped, so left and right drags turn the ring the same way.
        var d = MathF.Abs(delta.X);
        var step = Clock.FixedDeltaTime;
        _circleRigid.MoveRotation(_circleRigid.Rotation + d * step);
        foreach (var piece in _listCurve)
            if (piece.Exists())
                piece.LocalPosition += Unit(piece.LocalPosition) * (step * d * 0.2f);
    }

    protected override void OnPhysicsStep()
    {
        if (!_circleRigid.Exists())
            return;
        _circleRigid.Transform.Position = _circleRigidPos;
        var step = Clock.FixedDeltaTime;
        for (var i = 0; i < _listCurve.Count; i++)
        {
            var piece = _listCurve[i];
            if (!piece.Exists())
                continue;
            // Pieces creep toward the centre at 0.5 units per second and snap home once within
            // 0.1, which ends the creep exactly at the start position.
            if (Vector3.Distance(piece.LocalPosition, _listStartupPos[i]) > 0.1f)
                piece.LocalPosition -= Unit(piece.LocalPosition) * (step * 0.5f);
            else
                piece.LocalPosition = _listStartupPos[i];
        }
    }

    /// <summary>
    /// A vector too short to have a direction gives zero, so a piece at the centre stays put
    /// instead of dividing by a length near zero.
    /// </summary>
    private static Vector3 Unit(Vector3 v) => v.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(v);
}
