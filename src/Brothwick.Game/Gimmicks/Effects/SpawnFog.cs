/*
 * Picks one speed and direction at start, then moves the listed banks by it each frame, setting a
 * bank that passes 25 units back behind its neighbour.
 */
namespace Brothwick.Game.Gimmicks.Effects;

/// <summary>Fog banks drifting one way at one or two units a second, each wrapping round behind its neighbour.</summary>
public sealed class SpawnFog : Component
{
    [Setting]
    private List<SceneObject> _fogsList = new();

    [Setting]
    private float _randomDirection;

    public float Speed => _randomDirection;

    protected override void OnStart()
    {
        // The whole-number upper bound is exclusive, so this gives 1 or 2.
        _randomDirection = GameRandom.Range(1, 3);
        if (GameRandom.Range(0, 100) >= 50)
            _randomDirection = -_randomDirection;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < _fogsList.Count; i++)
        {
            var fog = _fogsList[i];
            if (!fog.Exists())
                continue;
            // The first bank follows the second, or itself when alone; the others follow the one
            // before them.
            var neighbour = _fogsList[i == 0 ? Math.Min(1, _fogsList.Count - 1) : i - 1];
            var p = fog.Transform.Position;
            // Drifting right with the neighbour at -1.9, a bank at 25.1 goes to -28.9.
            if (_randomDirection > 0f && p.X > 25f)
                p.X = neighbour.Transform.Position.X - 27f;
            else if (_randomDirection < 0f && p.X < -25f)
                p.X = neighbour.Transform.Position.X + 27f;
            p.X += _randomDirection * Clock.DeltaTime;
            fog.Transform.Position = p;
        }
    }
}
