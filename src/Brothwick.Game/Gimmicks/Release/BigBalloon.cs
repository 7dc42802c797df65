/*
 * A matching trigger starts a single pop: the noodle is freed first, then the static event is
 * raised, then the frames play and the picture fades. One flag, raised at start and lowered on the
 * first hit, keeps later hits from starting it again. Listeners to the event are shared by all
 * balloons and stay until they unsubscribe or the handlers are cleared.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>A great balloon that carries a noodle until something prickly pops it; the pop is announced to the event shooters.</summary>
public sealed class BigBalloon : Component
{
    /// <summary>
    /// Begins with an empty handler, so raising it needs no null check even when nobody listens.
    /// </summary>
    public static event Action<Vector3> OnBalloonBreak = delegate { };

    private const string PopFrames = "Udon/Sprite/New/big_balloon_{0}";
    private const float FrameTime = 0.075f;

    [Setting]
    private Udon? _mainUdon;

    [Setting]
    private Transform? _nextParent;

    private SpriteRenderer? _spriteRenderer;
    private bool _shouldBreak;

    public bool ShouldBreak => _shouldBreak;

    /// <summary>
    /// Drops all subscribers at once by putting the empty handler back, which keeps the event
    /// callable.
    /// </summary>
    internal static void ClearEventHandlers() => OnBalloonBreak = delegate { };

    protected override void OnStart()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _shouldBreak = true;
        _mainUdon?.SetGoalTipNum(14);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldBreak || !other.SceneObject.Name.Contains("Pricklet"))
            return;
        _shouldBreak = false;
        StartRoutine(BreakAnimation());
    }

    private IEnumerator BreakAnimation()
    {
        // Comes before the event, so listeners find the noodle already moved to its new parent and
        // falling.
        FreeNoodle();
        OnBalloonBreak(Transform.Position);
        // Four frames of 0.075 s take about 0.3 s before the fade; a frame that fails to load
        // keeps the last picture but still takes its time.
        for (var frame = 1; frame <= 4; frame++)
        {
            if (_spriteRenderer is not null && Assets.Load<Sprite>(string.Format(PopFrames, frame)) is { } sprite)
                _spriteRenderer.Sprite = sprite;
            yield return Wait.Seconds(FrameTime);
        }
        TweenAlpha.Begin(SceneObject, 0.2f, 0f);
    }

    /// <summary>The noodle and the balloon move under their new parent and the noodle becomes a free, falling body.</summary>
    private void FreeNoodle()
    {
        if (_mainUdon.Exists())
            _mainUdon.Transform.SetParent(_nextParent, true);
        Transform.SetParent(_nextParent, true);
        if (!_mainUdon.Exists())
            return;
        // Just one of the noodle's own edge colliders, picked at random, is switched on here.
        var edges = _mainUdon.SceneObject.GetComponents<EdgeCollider2D>();
        if (edges.Length > 0)
            edges[GameRandom.Range(0, edges.Length)].Enabled = true;
        foreach (var body in _mainUdon.GetComponentsInChildren<Body2D>(true))
            body.BodyType = BodyType2D.Dynamic;
    }
}
