using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>A tenth of a second in, two bars start sliding up and down their 30-degree slopes, back and forth for good.</summary>
public sealed class Stage117 : Component
{
    /// <summary>tan 30°: how far a bar drops or rises for each unit it slides across.</summary>
    public const float Slope = 0.57735026f;

    [Setting]
    private SceneObject? _topBar;

    [Setting]
    private SceneObject? _botBar;

    private float _waitingTime;
    private float _currentTime;
    private bool _isShouldMove;

    protected override void OnStart() => _waitingTime = 0.1f;

    protected override void OnFrame()
    {
        if (_isShouldMove)
            return;
        _currentTime += Clock.DeltaTime;
        if (_currentTime <= _waitingTime)
            return;
        _isShouldMove = true;
        Slide(_topBar, GameRandom.Range(0.95f, 1.05f), -1f);
        Slide(_botBar, GameRandom.Range(1.25f, 1.5f), 1f);
    }

    private static void Slide(SceneObject? bar, float reach, float rise)
    {
        if (!bar.Exists())
            return;
        var start = bar.Transform.Position;
        var end = new Vector3(start.X + 2f * reach, start.Y + rise * 2f * reach * Slope, 0f);
        Tweens.Sequence()
            .SetTarget(bar.Transform)
            .Append(bar.Transform.MoveTo(end, 0.75f))
            .Append(bar.Transform.MoveTo(start with { Z = 0f }, 0.75f))
            .SetLoops(-1);
    }
}
