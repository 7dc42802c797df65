/*
 * Finds the line renderer once at start, then copies both points' positions into it every frame,
 * so the line follows them as they move.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Components;

/// <summary>Keeps a two-point line between two objects.</summary>
public sealed class DrawLine : Component
{
    [Setting]
    private Transform? _fromPoint;

    [Setting]
    private Transform? _toPoint;

    private LineRenderer? _lineRenderer;

    protected override void OnStart() => _lineRenderer = GetComponent<LineRenderer>();

    protected override void OnFrame()
    {
        // If either point is gone, the line stays where it was last drawn.
        if (_lineRenderer is null || !_fromPoint.Exists() || !_toPoint.Exists())
            return;
        _lineRenderer.PositionCount = 2;
        _lineRenderer.SetPosition(0, _fromPoint.Position);
        _lineRenderer.SetPosition(1, _toPoint.Position);
    }
}
