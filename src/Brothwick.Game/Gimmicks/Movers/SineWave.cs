using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>A row of bodies bobbing on a travelling sine wave, each a phase step behind the one before.</summary>
public sealed class SineWave : Component
{
    [Setting]
    private float _factor = 0.1f;

    [Setting]
    private float _amplitude = 0.5f;

    [Setting]
    private float _speed = 1f;

    [Setting]
    private Body2D[] _objects = Array.Empty<Body2D>();

    private float _time;

    protected override void OnPhysicsStep()
    {
        _time += Clock.DeltaTime * _speed;
        var y0 = Transform.Position.Y;
        for (var i = 0; i < _objects.Length; i++)
        {
            var body = _objects[i];
            if (!body.Exists())
                continue;
            body.MovePosition(new Vector2(body.Position.X, y0 + _amplitude * MathF.Sin(_time + _factor * i)));
        }
    }
}
