using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.First;

/// <summary>Small pieces the stage script tests build their worlds from.</summary>
internal static class StageRig
{
    /// <summary>A touch hub whose drags the scripts hear.</summary>
    public static FallThroughCatcher Hub()
    {
        var hub = SceneObject.Create("Touch").AddComponent<FallThroughCatcher>();
        return hub;
    }

    /// <summary>One drag step as the hub reports it (the first movement of a drag only arms the hub).</summary>
    public static void Drag(FallThroughCatcher hub, float dx)
    {
        if (!hub.IsDragging)
            hub.OnDrag(Vector2.Zero);
        hub.OnDrag(new Vector2(dx, 0f));
    }

    public static Body2D Body(string name, Vector3 position, BodyType2D type = BodyType2D.Kinematic)
    {
        var obj = SceneObject.Create(name);
        obj.Transform.Position = position;
        var body = obj.AddComponent<Body2D>();
        body.BodyType = type;
        obj.AddComponent<BoxCollider2D>();
        return body;
    }

    /// <summary>Adds a component and sets its scene fields by name before its hooks run.</summary>
    public static T Add<T>(SceneObject obj, params (string field, object? value)[] fields)
        where T : Component, new()
    {
        obj.SetActive(false);
        var c = obj.AddComponent<T>();
        foreach (var (field, value) in fields)
            Set(c, field, value);
        obj.SetActive(true);
        return c;
    }

    public static void Set(object target, string field, object? value)
    {
        var type = target.GetType();
        System.Reflection.FieldInfo? info = null;
        for (var t = type; t is not null && info is null; t = t.BaseType)
            info = t.GetField(field, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic);
        if (info is null)
            throw new ArgumentException($"{type.Name} has no field {field}");
        info.SetValue(target, value);
    }

    public static T Get<T>(object target, string field)
    {
        var type = target.GetType();
        System.Reflection.FieldInfo? info = null;
        for (var t = type; t is not null && info is null; t = t.BaseType)
            info = t.GetField(field, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic);
        return (T)info!.GetValue(target)!;
    }
}
