using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Second;

/// <summary>Opens the game scene on one stage, as the level select would, and runs it by seconds.</summary>
internal static class StageScene
{
    public static void Open(int stage)
    {
        CacheData.Entity.StageNo = stage;
        SceneDirector.LoadNow("Game", false);
    }

    public static void Seconds(this GameWorld world, float seconds) => world.Frames((int)MathF.Round(seconds * 60f));

    /// <summary>Runs frame by frame until the condition holds or the time is up; returns the game time it took.</summary>
    public static float Until(this GameWorld world, Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds * 60f && !condition(); i++)
            world.Frames(1);
        return Brothwick.Platform.Timing.Clock.Time;
    }
}
