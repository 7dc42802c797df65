namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Switches on one of its sliding blocks, drawn at random.</summary>
public sealed class SlideObstacleController : Component
{
    [Setting]
    private SceneObject[] _obstacle = Array.Empty<SceneObject>();

    protected override void OnStart()
    {
        if (_obstacle.Length > 0)
            _obstacle[GameRandom.Range(0, _obstacle.Length)]?.SetActive(true);
    }
}
