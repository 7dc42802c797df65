/*
 * Starts the shared drawing as soon as the component starts and hangs the rest on the tween's
 * completion: sampling stops, the pencil hides, the spawner comes on and the trace is copied into
 * the edge collider.
 */
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Gimmicks.Paths;

/// <summary>A pencil draws a slide in 2 s; the drawn line becomes solid and then the noodle comes.</summary>
public sealed class PattermController : DrawingPattern
{
    [Setting]
    private SceneObject? _pencil;

    protected override SceneObject? Tool => _pencil;

    protected override void OnStart()
    {
        StopSampling();
        _pencil?.SetActive(false);
        ActivePatterm();
    }

    public void ActivePatterm()
    {
        // With no path points or no pencil there is no tween, so neither the spawner nor the
        // collider follows.
        var tween = StartDrawing(2f);
        tween?.OnComplete(() =>
        {
            ActiveUdonSpawn();
            MakeSolid();
        });
    }

    public void ActiveUdonSpawn()
    {
        StopSampling();
        _pencil?.SetActive(false);
        SwitchOnSpawner();
    }

    private void MakeSolid()
    {
        var edge = GetComponent<EdgeCollider2D>();
        if (edge is null || _lineRenderer is null)
            return;
        // Each point is raised by 0.05, so the solid edge lies slightly above the drawn line.
        edge.SetPoints(_lineRenderer.Positions.Select(p => new Vector2(p.X, p.Y + 0.05f)));
    }
}
