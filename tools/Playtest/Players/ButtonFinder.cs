using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Playtest.Players;

/// <summary>The buttons a player could press now: enabled, active, and on the screen; in design pixels, y up from the bottom left.</summary>
public static class ButtonFinder
{
    public static List<Vector2> OnScreen() => Visible().Select(b => b.at).ToList();

    public static List<(UiButton button, Vector2 at)> Visible()
    {
        var found = new List<(UiButton, Vector2)>();
        foreach (var button in SceneObject.FindAll<UiButton>())
        {
            if (!button.IsEnabled || !button.IsActiveAndEnabled || button.Target is not { } target || !target.IsActiveAndEnabled)
                continue;
            var root = UiRoot.Of(target.SceneObject);
            if (root is null || !root.IsActiveAndEnabled)
                continue;
            var r = target.LocalRect;
            var centre = Vector2.Transform(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f), root.ToRoot(target.Transform));
            var design = centre + new Vector2(Screen.DesignWidth / 2f, Screen.DesignHeightForWidth / 2f);
            if (design.X is > 0f and < Screen.DesignWidth && design.Y > 0f && design.Y < Screen.DesignHeightForWidth)
                found.Add((button, design));
        }
        return found;
    }

    /// <summary>Where the object's button is when a player could press it now.</summary>
    public static Vector2? CentreOf(SceneObject obj)
    {
        foreach (var (button, at) in Visible())
            if (button.SceneObject == obj)
                return at;
        return null;
    }

    /// <summary>How a player would name a button: the call it is bound to, else its object's name.</summary>
    public static string NameOf(UiButton button) =>
        button.OnClick.Count > 0 ? $"{button.OnClick[0].Component}.{button.OnClick[0].Method}" : button.SceneObject.Name;
}
