using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>A ceiling that falls tile by tile: after a delay, its held bodies are let go one at a time in random order.</summary>
public sealed class RandomActiveAllBody : Component
{
    [Setting]
    private Body2D[] _bodies = Array.Empty<Body2D>();

    [Setting]
    private float _minDelay;

    [Setting]
    private float _maxDelay;

    [Setting]
    private float _minInterval;

    [Setting]
    private float _maxInterval;

    private List<Body2D> _list = new();

    protected override void OnCreate() => _list = new List<Body2D>();

    protected override void OnStart() => StartRoutine(DropAll());

    private System.Collections.IEnumerator DropAll()
    {
        yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minDelay, _maxDelay));
        _list.AddRange(_bodies);
        while (_list.Count > 0)
        {
            var i = GameRandom.Range(0, _list.Count);
            var body = _list[i];
            _list.RemoveAt(i);
            if (body.Exists())
                body.BodyType = BodyType2D.Dynamic;
            yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minInterval, _maxInterval));
        }
    }
}
