/*
 * Runs two clocks in each physics step: the end clock, which fires the second shooter once, and
 * the base class's shot clock, which keeps firing the first. Buns and regular shots go on after
 * _isEnd is set; only the end clock stops.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>Buns carry off every noodle the box fires, until a last shot comes between them.</summary>
public sealed class Stage157 : HotDogConveyor
{
    [Setting]
    private UdonShooterStage157? _shooter;

    [Setting]
    private UdonShooter? _shooter2;

    protected override void OnStart()
    {
        Squash();
        _shooter?.CreateUdon();
        // This gives 14.5 s, between the regular shots near 12 s and 15 s.
        _endTime = 4f * _timeRest + 2.5f;
        PlaceBuns();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isEnd)
        {
            _currentEndTime += Clock.DeltaTime;
            if (_currentEndTime > _endTime)
            {
                _isEnd = true;
                Squash();
                _shooter2?.Shot();
            }
        }
        foreach (var bun in _hotdogs)
        {
            if (bun.GetComponent<Body2D>() is not { } body)
                continue;
            if (body.Position.X < WrapX)
            {
                // The noodle goes before the jump, because as a child of the bun it would be
                // carried to the right edge.
                bun.GetComponent<HotDog>()?.DeleteUdon();
                Wrap(body);
            }
            else
            {
                body.MovePosition(body.Position + StepLeft);
            }
        }
        CountShots(() => _shooter?.CreateUdon());
    }
}
