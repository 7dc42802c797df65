/*
 * Walks from the title to the drawing mode's stage list in a new run over the folder the drawing
 * visit left, and fails unless that visit's results are still there. The saved picture is looked
 * for only when photographed is set.
 */
using Brothwick.Game.DrawMode.Selects;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Journey;

/// <summary>The restart after the drawing visit: the first stage's tile shows the picture its clear saved.</summary>
public static class DrawRestart
{
    public static void Check(JourneyRun run, bool photographed, Action<string> log)
    {
        run.Wait(2f);
        run.Press("TitleManager.ButtonPMRTouched");
        run.PressObject("Group1");
        run.WaitFor(() => Tile(1) is not null, 10f, "the first stage's tile");
        run.Wait(1f);
        // The null-conditional chain makes a missing tile or thumbnail fail here too, as null is
        // not a RasterImageSource.
        if (photographed && Tile(1)?.mainThumbnail?.Texture is not RasterImageSource)
            throw new JourneyFailed("after the restart the first stage's tile shows its built-in picture, not the saved one");
        if (Tile(2) is { IsLocked: true })
            throw new JourneyFailed("after the restart the second drawing stage is locked again");
        log(photographed ? "after the restart: the first drawing stage's tile shows the picture its clear saved" : "after the restart: the second drawing stage is open");
        run.Quit();
    }

    private static StageButton? Tile(int stage) =>
        SceneObject.FindAll<StageButton>().FirstOrDefault(b => b.realStageIndex == stage && b.IsActiveAndEnabled);
}
