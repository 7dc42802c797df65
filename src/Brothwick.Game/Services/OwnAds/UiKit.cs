using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services.OwnAds;

/// <summary>Small builders for interface pieces made in code rather than in a scene file.</summary>
public static class UiKit
{
    public static readonly Color Ink = Color.FromHex("#2A1E2E");
    public static readonly Color Ivory = Color.FromHex("#FFF6DC");
    public static readonly Color Gold = Color.FromHex("#FFC145");

    /// <summary>
    /// A persistent interface root of its own at a depth. The depth is set while the object is
    /// still inactive, so the root takes its place among the others as it comes on.
    /// </summary>
    public static SceneObject PersistentRoot(string name, int depth)
    {
        var obj = SceneObject.Create(name);
        SceneObject.DontDestroyOnLoad(obj);
        obj.SetActive(false);
        obj.AddComponent<UiRoot>().Depth = depth;
        obj.SetActive(true);
        return obj;
    }

    public static SceneObject Child(Transform parent, string name, Vector2 position = default)
    {
        var obj = parent.SceneObject.CreateChild(name);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    public static UiSprite Sprite(Transform parent, string name, string path, Vector2 size, int depth, Vector2 position = default)
    {
        var sprite = Child(parent, name, position).AddComponent<UiSprite>();
        sprite.Sprite = Assets.Load<Sprite>(path);
        sprite.Size = size;
        sprite.Depth = depth;
        return sprite;
    }

    public static UiLabel Label(Transform parent, string name, string text, float fontSize, Vector2 size, int depth, Vector2 position = default)
    {
        var label = Child(parent, name, position).AddComponent<UiLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Size = size;
        label.Depth = depth;
        label.Color = Ivory;
        label.Overflow = UiLabelOverflow.Shrink;
        return label;
    }

    /// <summary>A full-screen dim backdrop that keeps touches from the screen below.</summary>
    public static UiSprite Veil(Transform parent, float alpha)
    {
        var veil = Sprite(parent, "Veil", "Sprites/Ui/white", new Vector2(UiRoot.DesignWidth + 20f, 4000f), 0);
        veil.Color = new Color(0.1f, 0.08f, 0.16f, alpha);
        veil.CatchTouches = true;
        return veil;
    }

    public static UiButton Button(UiWidget target, Action onClick)
    {
        var button = target.SceneObject.AddComponent<UiButton>();
        button.Target = target;
        button.Clicked += onClick;
        return button;
    }
}
