using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Gimmicks.Paths;

/// <summary>
/// What the drawing patterns share: a tool moved along preset points that leaves a trace behind,
/// sampled 60 times a second, and a spawner switched on when the drawing is done.
/// </summary>
public abstract class DrawingPattern : Component
{
    public const float SampleTime = 1f / 60f;

    [Setting]
    protected List<SceneObject> _listPoints = new();

    [Setting]
    protected LineRenderer? _lineRenderer;

    [Setting]
    protected UdonSpawn? _udonSpawn;

    protected bool _shouldAddPointForLineRenderer;
    protected float _countTimeAdd;

    /// <summary>The tool that draws: the pencil or the brush.</summary>
    protected abstract SceneObject? Tool { get; }

    public IReadOnlyList<Vector3> Trace => (IReadOnlyList<Vector3>?)_lineRenderer?.Positions ?? Array.Empty<Vector3>();

    protected override void OnFrame()
    {
        if (!_shouldAddPointForLineRenderer || !Tool.Exists() || _lineRenderer is null)
            return;
        _countTimeAdd -= Clock.DeltaTime;
        if (_countTimeAdd > 0f)
            return;
        _countTimeAdd = SampleTime;
        _lineRenderer.PositionCount++;
        _lineRenderer.SetPosition(_lineRenderer.PositionCount - 1, Tool.Transform.Position);
    }

    protected Vector3[] PathPoints() => _listPoints.Where(p => p.Exists()).Select(p => p.Transform.Position).ToArray();

    /// <summary>Shows the tool at the first point, starts it along the path and starts the trace there.</summary>
    protected Tween? StartDrawing(float duration)
    {
        var path = PathPoints();
        var tool = Tool;
        if (path.Length == 0 || !tool.Exists())
            return null;
        tool.SetActive(true);
        tool.Transform.Position = path[0];
        var tween = tool.Transform.PathTo(path.Skip(1).ToArray(), duration);
        if (_lineRenderer is not null)
        {
            _lineRenderer.SetPositions(new[] { tool.Transform.Position });
        }
        _countTimeAdd = SampleTime;
        _shouldAddPointForLineRenderer = true;
        return tween;
    }

    protected void StopSampling() => _shouldAddPointForLineRenderer = false;

    protected void SwitchOnSpawner() => _udonSpawn?.SceneObject.SetActive(true);

    /// <summary>Fills the path with the direct children still carrying the editor's default name.</summary>
    public void FindListPoints()
    {
        _listPoints = SceneObject.GetChildren().Where(c => c.Name.Contains("GameObject")).ToList();
    }
}
