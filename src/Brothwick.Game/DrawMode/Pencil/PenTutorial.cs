/*
 * Loops a pencil along the points of a line renderer: ActivePatterm fades it in at the first
 * point, Trace moves it along the path, ActiveUdonSpawn fades it out and schedules ActivePatterm
 * again. OnFrame ends the loop when PencilManager reports the first touch through its own
 * stopTutorial. The steps test the local stopTutorial, because a delayed call may still be waiting
 * at that moment.
 */
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Pencil;

/// <summary>The first stage's lesson: a pencil traces the line to draw, again and again, until the first touch.</summary>
public sealed class PenTutorial : Component
{
    [Setting]
    private SceneObject? _pencil;

    [Setting]
    private SpriteRenderer? _pencilSprite;

    [Setting]
    private LineRenderer? _lineRenderer;

    [Setting]
    private PathType _pathType = PathType.CatmullRom;

    public float penSpeed = 1.25f;
    private Vector3[] _paths = Array.Empty<Vector3>();
    public bool stopTutorial;

    protected override void OnStart()
    {
        _paths = _lineRenderer?.Positions.ToArray() ?? Array.Empty<Vector3>();
        ActivePatterm();
    }

    public void ActivePatterm()
    {
        if (stopTutorial || _pencil is null || _paths.Length == 0)
            return;
        if (_pencilSprite is not null)
            TweenAlpha.Begin(_pencilSprite.SceneObject, 0.1f, 1f);
        _pencil.Transform.Position = _paths[0];
        Invoke(Trace, 0.1f);
    }

    private void Trace()
    {
        if (stopTutorial || _pencil is null)
            return;
        // Tagging the path tween with this component is what lets Tweens.Kill(this) find it.
        _pencil.Transform.PathTo(_paths, penSpeed, _pathType).SetTarget(this).OnComplete(ActiveUdonSpawn);
    }

    private void ActiveUdonSpawn()
    {
        if (stopTutorial)
            return;
        if (_pencilSprite is not null)
            TweenAlpha.Begin(_pencilSprite.SceneObject, 0.25f, 0f);
        // The 0.5 s wait outlasts the 0.25 s fade, so the jump back to the start is not seen.
        Invoke(ActivePatterm, 0.5f);
    }

    protected override void OnFrame()
    {
        if (stopTutorial || !(PMRGameManager.Instance?.loadStageDone ?? false) || !(PencilManager.Instance?.stopTutorial ?? false))
            return;
        Tweens.Kill(this);
        _pencil?.SetActive(false);
        stopTutorial = true;
    }
}
