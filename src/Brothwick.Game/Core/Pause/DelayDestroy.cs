namespace Brothwick.Game.Core.Pause;

/// <summary>An object that removes itself after a random life time, counted only while not paused.</summary>
public class DelayDestroy : PausingObject
{
    [Setting]
    private float _lifeTimeMin;

    [Setting]
    private float _lifeTimeMax;

    private float _lifeTime;

    protected override void OnCreate() => _lifeTime = GameRandom.Range(_lifeTimeMin, _lifeTimeMax);

    protected override void OnFrame()
    {
        if (_isPausing)
            return;
        _lifeTime -= Clock.DeltaTime;
        if (_lifeTime <= 0f)
            DestroySelf();
    }
}
