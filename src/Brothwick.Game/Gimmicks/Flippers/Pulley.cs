using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>
/// A turning wheel with figures riding it: when its time is up the wheel stops being a body and
/// every spoke and figure flies off, letting go of what rested on them.
/// </summary>
public sealed class Pulley : DelayDestroy
{
    [Setting]
    private SceneObject? _tanukis;

    public override void DestroySelf()
    {
        var body = GetComponent<Body2D>();
        if (body is null)
            return;
        GameManager.OnPause -= Pause;
        GameManager.OnResume -= Resume;
        if (GetComponent<RotatingBody>() is { } turning)
            SceneObject.DestroyImmediate(turning);
        SceneObject.DestroyImmediate(body);
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.SceneObject == _tanukis)
                continue;
            RemoveColliders<BoxCollider2D>(child.SceneObject);
            SetPop(child, false);
        }
        if (!_tanukis.Exists())
            return;
        foreach (var figure in _tanukis.Transform.Children.ToArray())
        {
            RemoveColliders<BoxCollider2D>(figure.SceneObject);
            RemoveColliders<CircleCollider2D>(figure.SceneObject);
            RemoveColliders<PolygonCollider2D>(figure.SceneObject);
            SetPop(figure, true);
        }
    }

    private static void RemoveColliders<T>(SceneObject obj)
        where T : Collider2D
    {
        foreach (var c in obj.GetComponents<T>())
            SceneObject.Destroy(c);
    }

    /// <summary>Spokes fly outward along their up direction, figures the other way, 40 units over 10 s.</summary>
    private static void SetPop(Transform part, bool isFigure)
    {
        var up = part.Up;
        var end = isFigure ? (part.LocalPosition - up) * 40f : (part.LocalPosition + up) * 40f;
        var tween = TweenPosition.Begin(part.SceneObject, 10f, end);
        tween.IgnoreTimeScale = false;
    }
}
