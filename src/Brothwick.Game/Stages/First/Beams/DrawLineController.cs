/*
 * Draws a line by sampling a pencil that is tweened along the path points, then erases it from the
 * end. Draw starts the tween and OnFrame adds samples until PathComplete, which stops the drawing,
 * switches the noodle's spawner on and schedules StartErasing. From then on OnFrame removes points
 * until the line is nearly gone. Both phases share one list of world positions, and ShowLine must
 * follow each change to it so that the picture and the collider stay the same.
 */
using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Beams;

/// <summary>
/// A pencil draws a line along a path that the noodle can rest on; once it is done the noodle comes,
/// and soon an eraser takes the line back from its end.
/// </summary>
public sealed class DrawLineController : Component
{
    /// <summary>The name a new, unnamed object gets; path points keep it.</summary>
    public const string DefaultObjectName = "GameObject";

    /// <summary>
    /// Least game time between two samples of the pencil, in seconds.
    /// </summary>
    private const float PointInterval = 1f / 60f;
    private const float ColliderLift = 0.05f;

    [Setting]
    private List<SceneObject> _listPoints = new();

    [Setting]
    private SceneObject? _pencil;

    [Setting]
    private SceneObject? _eraser;

    [Setting]
    private LineRenderer? _lineRenderer;

    [Setting]
    private PathType _pathType = PathType.CatmullRom;

    [Setting]
    private UdonSpawn? _udonSpawn;

    private bool _shouldAddPointForLineRenderer;
    private bool _shouldRemovePointForLineRenderer;
    private float _countTimeAdd;
    /// <summary>
    /// World positions in drawing order; the last is the newest, and so the first to be erased.
    /// </summary>
    private readonly List<Vector3> _points = new();

    public bool IsDrawing => _shouldAddPointForLineRenderer;

    public bool IsErasing => _shouldRemovePointForLineRenderer;

    protected override void OnStart()
    {
        _shouldAddPointForLineRenderer = false;
        _shouldRemovePointForLineRenderer = false;
        _pencil?.SetActive(false);
        StartRoutine(Draw());
    }

    /// <summary>Takes as path points the direct children that still have the default object name.</summary>
    public void FindListPoints()
    {
        // Cleared first so that a repeated call does not double the path. The order of the
        // children becomes the order of the path.
        _listPoints.Clear();
        foreach (var child in Transform.Children)
            if (child.SceneObject.Name.Contains(DefaultObjectName))
                _listPoints.Add(child.SceneObject);
    }

    private IEnumerator Draw()
    {
        yield return Wait.Seconds(1f);
        if (!_pencil.Exists() || _listPoints.Count == 0)
            yield break;
        var path = _listPoints.Select(p => p.Transform.Position).ToArray();
        _pencil.Transform.Position = path[0];
        _pencil.SetActive(true);
        _pencil.Transform.PathTo(path, 2f, _pathType).SetEase(Ease.OutQuad).OnComplete(PathComplete);
        _shouldAddPointForLineRenderer = true;
        _countTimeAdd = PointInterval;
        _points.Clear();
        // The first sample is the path's start, since the pencil was placed there above.
        _points.Add(_pencil.Transform.Position);
        ShowLine();
    }

    protected override void OnFrame()
    {
        if (_shouldAddPointForLineRenderer)
            AddPoint();
        if (_shouldRemovePointForLineRenderer)
            RemovePoint();
    }

    private void AddPoint()
    {
        _countTimeAdd -= Clock.DeltaTime;
        if (_countTimeAdd > 0f || !_pencil.Exists())
            return;
        // Restarts from the full interval without carrying over the excess, so a frame adds one
        // point at most: at 30 frames a second that is one point each frame, not two.
        _countTimeAdd = PointInterval;
        _points.Add(_pencil.Transform.Position);
        ShowLine();
    }

    private void RemovePoint()
    {
        // One point goes each frame with no timer, so the erasing speed follows the frame rate.
        if (_points.Count > 0)
            _points.RemoveAt(_points.Count - 1);
        if (_points.Count > 0 && _eraser.Exists())
            _eraser.Transform.Position = _points[^1];
        ShowLine();
        // Erasing goes on while three or more points are left; at two or fewer it stops and the
        // eraser fades out.
        if (_points.Count > 2)
            return;
        _shouldRemovePointForLineRenderer = false;
        if (_eraser?.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.FadeTo(0f, 0.1f);
    }

    private void PathComplete()
    {
        _shouldAddPointForLineRenderer = false;
        _pencil?.SetActive(false);
        // The eraser starts where the pencil stopped, at the end of the line it is about to take
        // back.
        if (_eraser.Exists() && _pencil.Exists())
            _eraser.Transform.Position = _pencil.Transform.Position;
        _udonSpawn?.SceneObject.SetActive(true);
        Tweens.Sequence().AppendInterval(GameRandom.Range(0.75f, 1.5f)).AppendCallback(StartErasing).SetTarget(this);
    }

    private void StartErasing()
    {
        // The callback comes after a delay, and the component may have been destroyed in the
        // meantime.
        if (!this.Exists())
            return;
        _eraser?.SetActive(true);
        _shouldRemovePointForLineRenderer = true;
    }

    /// <summary>The drawn line, and the collider just above it that the noodle rests on.</summary>
    private void ShowLine()
    {
        if (_lineRenderer is not null)
            _lineRenderer.SetPositions(_points);
        if (GetComponent<EdgeCollider2D>() is not { } edge)
            return;
        // The samples are world positions but the collider takes local ones. The lift is added
        // before the conversion, so it points up in the world however this object is turned or
        // scaled.
        edge.SetPoints(_points.Select(p =>
        {
            var local = Transform.InverseTransformPoint(p + new Vector3(0f, ColliderLift, 0f));
            return new Vector2(local.X, local.Y);
        }));
    }
}
