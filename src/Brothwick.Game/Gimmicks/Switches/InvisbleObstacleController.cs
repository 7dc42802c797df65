using Brothwick.Platform.Storage;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>
/// An unseen obstacle that changes with each play: the first play one of the first two, the
/// second play the third, later plays any of them. The play count is kept in the preferences.
/// </summary>
public sealed class InvisbleObstacleController : Component
{
    public const string Key = "Stage204";

    public SceneObject[] Obstacles = new SceneObject[3];

    protected override void OnStart()
    {
        switch (PreferenceStore.GetInt(Key, 0))
        {
            case 0:
                Obstacles[GameRandom.Range(0, 2)]?.SetActive(true);
                PreferenceStore.SetInt(Key, 1);
                break;
            case 1:
                Obstacles[2]?.SetActive(true);
                PreferenceStore.SetInt(Key, 2);
                break;
            default:
                Obstacles[GameRandom.Range(0, 3)]?.SetActive(true);
                break;
        }
    }
}
