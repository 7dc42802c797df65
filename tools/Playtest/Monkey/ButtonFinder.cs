using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Playtest.Monkey;

/// <summary>The buttons a player could press now: enabled, active, and on the screen; in design pixels, y up from the bottom left.</summary>
public static class ButtonFinder
{
    public static List<Vector2> OnScreen()
    {
        var found = new List<Vector2>();
        foreach (var button in SceneObject.FindAll<UiButton>())
            if (Centre(button) is { } design)
                found.Add(design);
        return found;
    }

    /// <summary>The centre of the object's button when a player could press it now.</summary>
    public static Vector2? CentreOf(SceneObject obj) => obj.GetComponent<UiButton>() is { } button ? Centre(button) : null;

    private static Vector2? Centre(UiButton button)
    {
        if (!button.IsEnabled || !button.IsActiveAndEnabled || button.Target is not { } target || !target.IsActiveAndEnabled)
            return null;
        var root = UiRoot.Of(target.SceneObject);
        if (root is null || !root.IsActiveAndEnabled)
            return null;
        var r = target.LocalRect;
        var centre = Vector2.Transform(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f), root.ToRoot(target.Transform));
        var design = centre + new Vector2(Screen.DesignWidth / 2f, Screen.DesignHeightForWidth / 2f);
        if (design.X is > 0f and < Screen.DesignWidth && design.Y > 0f && design.Y < Screen.DesignHeightForWidth)
            return design;
        return null;
    }
}
