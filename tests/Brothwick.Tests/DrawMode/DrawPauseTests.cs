/*
 * Pauses the engine in the middle of a drawing stage and checks the card, the clock and the play
 * flag, then resumes through the card's own button.
 */
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.DrawMode;

public class DrawPauseTests
{
    [Fact]
    public void Leaving_the_window_pauses_the_drawing_game_behind_its_card_and_resume_plays_on()
    {
        using var world = new DrawWorld(1);
        var panel = SceneDirector.EveryObject().First(o => o.Name == "PausePanel");
        Assert.False(panel.ActiveSelf);

        // The run ends on a pause after one release, so the single frame that follows must show
        // the paused state.
        Engine.Pause(true);
        Engine.Pause(false);
        Engine.Pause(true);
        world.Frames(1);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.False(DrawWorld.Game.IsPlayingGame);

        // A finger behind the pause card draws nothing and does not start the stage.
        world.Draw(new Vector2(-1f, 0f), new Vector2(1f, 0f));
        Assert.Empty(DrawWorld.Pencil.myLineList);
        Assert.False(DrawWorld.Pencil.isPlaying);

        // The name alone may match other objects, so the button is picked by its grandparent, the
        // pause panel. Moving it to another depth in the panel breaks this lookup.
        var resume = SceneDirector.EveryObject().First(o => o.Name == "Resume" && o.Transform.Parent?.Parent?.SceneObject == panel);
        ((IUiClickHandler)resume.GetComponent<UiButton>()!).OnUiClick();
        world.Frames(1);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(DrawWorld.Game.IsPlayingGame);
    }
}
