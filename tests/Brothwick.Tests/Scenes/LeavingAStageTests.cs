using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Tests.FrontEnd;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Scenes;

/// <summary>Whatever a stage changes of the world's rules (gravity, time, the physics step, the camera) it gives back when it is left.</summary>
public class LeavingAStageTests
{
    public static TheoryData<int> Stages()
    {
        var stages = new TheoryData<int>();
        for (var n = 1; n <= CommonDefine.TotalStage; n++)
            if (File.Exists(Path.Combine(GameWorld.Resources, "Scenes", "Stages", $"Stage{n}.yaml")))
                stages.Add(n);
        return stages;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_left_in_play_leaves_the_world_as_it_found_it(int stage)
    {
        using var world = new FrontEndWorld();
        world.Open("LevelSelect");
        var (gravity, step, size) = (Physics2D.Gravity, Clock.FixedDeltaTime, Camera.Main?.OrthographicSize);
        CacheData.Entity.StageNo = stage;
        world.Open("Game", 90);
        // Left from the middle of play by the pause card's way back to the stage select, or, when the
        // stage is already over, by the result's.
        if (SceneObject.FindFirst<Game.Core.Flow.GameUIManager>() is { } hud)
        {
            Game.Core.Flow.GameManager.Instance?.Pause();
            hud.TitleTouched();
        }
        else
        {
            FrontEndWorld.Find<Game.FrontEnd.Result.EndingManager>().SelectTouched();
        }
        world.Seconds(1f);
        Assert.Equal("LevelSelect", SceneDirector.ActiveSceneName);
        Assert.Equal(gravity, Physics2D.Gravity);
        Assert.Equal(step, Clock.FixedDeltaTime);
        Assert.True(Physics2D.AutoSimulation);
        Assert.Equal(size, Camera.Main?.OrthographicSize);
        Assert.Equal(1f, Clock.TimeScale);
    }
}
