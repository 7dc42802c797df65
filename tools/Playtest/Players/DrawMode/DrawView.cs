using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.DrawMode;

/// <summary>What the drawing player sees: whether it may draw, the stage's hint line, and where a world point is on the screen.</summary>
public static class DrawView
{
    public static bool Ready =>
        (PMRGameManager.Instance?.IsPlayingGame ?? false) && (PMRGameManager.Instance?.loadStageDone ?? false) && SceneObject.FindFirst<PencilManager>() is not null;

    /// <summary>The hint line of the stage in world points, as the stage's hint template holds it.</summary>
    public static List<Vector2> HintLine(int stage)
    {
        var template = Assets.Load<SceneObject>(string.Format(CultureInfo.InvariantCulture, PencilManager.HintFormat, stage));
        var line = template?.GetComponent<LineRenderer>();
        return line is null ? new List<Vector2>() : line.Positions.Select(p => new Vector2(p.X, p.Y)).ToList();
    }

    /// <summary>A world point in design pixels, y up from the bottom left.</summary>
    public static Vector2 ToDesign(Vector2 world)
    {
        var camera = Camera.Main;
        if (camera is null)
            return Vector2.Zero;
        return camera.WorldToScreenPoint(new Vector3(world, 0f)) * Screen.DesignScale;
    }
}
