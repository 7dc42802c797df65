namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>A fast tide that rises and falls each frame, then drains after 8 seconds.</summary>
public sealed class Stage179Sarn : Component
{
    private static readonly Tide Fast = new(Rise: 1.5f, Crest: -2.5f, Fall: 1f, Ebb: -7f, Drain: 20f);

    [Setting]
    private SceneObject? _water;

    private bool _isMovingUp = true;
    private float _endTime = 8f;
    private float _currentTime;

    protected override void OnFrame() => Fast.Step(_water, ref _currentTime, _endTime, ref _isMovingUp, Clock.DeltaTime);
}
