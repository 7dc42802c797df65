using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Gimmicks;

/// <summary>Small builders for gimmick tests: objects whose fields are set before their hooks run, and plain noodles.</summary>
internal static class Rig
{
    /// <summary>A new object, inactive until <see cref="Wake"/>, so components can be configured first.</summary>
    public static SceneObject Asleep(string name, Vector3 position = default)
    {
        var obj = SceneObject.Create(name);
        obj.SetActive(false);
        obj.Transform.Position = position;
        return obj;
    }

    public static SceneObject Wake(this SceneObject obj)
    {
        obj.SetActive(true);
        return obj;
    }

    /// <summary>Sets a scene field (public or marked as a setting) by name.</summary>
    public static T With<T>(this T component, string field, object? value)
        where T : Component
    {
        var info = SettingFields.Find(component.GetType(), field) ?? throw new ArgumentException($"{component.GetType().Name} has no field {field}");
        info.SetValue(component, value);
        return component;
    }

    public static object? Read(this Component component, string field) =>
        component.GetType().GetField(field, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public)?.GetValue(component)
        ?? component.GetType().BaseType?.GetField(field, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)?.GetValue(component);

    /// <summary>A plain noodle lying along +x from <paramref name="root"/>, rotated by <paramref name="angle"/>.</summary>
    public static Udon Noodle(Vector3 root, float angle = -90f, float length = 1.4f, Transform? parent = null)
    {
        var template = Assets.Load<SceneObject>("Udon/Prefabs/Udon")!;
        var obj = SceneObject.Instantiate(template, root, Quaternion.Identity);
        var udon = obj.GetComponent<Udon>()!;
        udon.Init(false, false, length, false, 0);
        obj.Transform.Rotation = Brothwick.Platform.Mathematics.Angles.FromZ(angle);
        if (parent is not null)
            obj.Transform.SetParent(parent, true);
        return udon;
    }

    public static Body2D[] Tips(this Udon udon) => udon.GetComponentsInChildren<Body2D>();

    /// <summary>A static box with a collider, to be struck or rested on.</summary>
    public static SceneObject Box(string name, Vector3 position, Vector2 size)
    {
        var obj = SceneObject.Create(name);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider2D>().Size = size;
        return obj;
    }
}
