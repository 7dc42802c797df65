namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>A slow tide that rises and falls each physics step, then drains after 7 to 9 seconds.</summary>
public sealed class Stage174Sarn : Component
{
    private static readonly Tide Slow = new(Rise: 0.5f, Crest: -4f, Fall: 0.5f, Ebb: -7f, Drain: 20f);

    [Setting]
    private SceneObject? _water;

    private bool _isMovingUp = true;
    private float _endTime;
    private float _currentTime;

    public float EndTime => _endTime;

    protected override void OnStart() => _endTime = GameRandom.Range(7f, 9f);

    protected override void OnPhysicsStep() => Slow.Step(_water, ref _currentTime, _endTime, ref _isMovingUp, Clock.FixedDeltaTime);
}
