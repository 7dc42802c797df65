/*
 * Delivers the interface events that UiEvents decides on. Each sending method pairs one handler
 * interface with a lambda and hands both to Send, which checks the object, calls its matching
 * components and catches their exceptions. Nearest serves drags and the wheel, where an object
 * higher up may be the one to hear the event. No state is kept between calls.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>Calls the handler interfaces of an object's enabled components.</summary>
internal static class UiDelivery
{
    public static void Press(SceneObject? obj, bool pressed) => Send<IUiPressHandler, bool>(obj, pressed, static (h, p) => h.OnUiPress(p));

    /// <summary>
    /// Send needs an argument, so events without data pass true and the lambda discards it.
    /// </summary>
    public static void Click(SceneObject? obj) => Send<IUiClickHandler, bool>(obj, true, static (h, _) => h.OnUiClick());

    public static void DoubleClick(SceneObject? obj) => Send<IUiDoubleClickHandler, bool>(obj, true, static (h, _) => h.OnUiDoubleClick());

    public static void DragStart(SceneObject? obj) => Send<IUiDragHandler, bool>(obj, true, static (h, _) => h.OnUiDragStart());

    public static void Drag(SceneObject? obj, Vector2 delta) => Send<IUiDragHandler, Vector2>(obj, delta, static (h, d) => h.OnUiDrag(d));

    public static void DragEnd(SceneObject? obj) => Send<IUiDragHandler, bool>(obj, true, static (h, _) => h.OnUiDragEnd());

    public static void Hover(SceneObject? obj, bool over) => Send<IUiHoverHandler, bool>(obj, over, static (h, o) => h.OnUiHover(o));

    public static void Scroll(SceneObject? obj, float delta) => Send<IUiScrollHandler, float>(obj, delta, static (h, d) => h.OnUiScroll(d));

    /// <summary>The pressed object itself or the nearest one above it that hears drags.</summary>
    public static SceneObject? DragHandlerFor(SceneObject? obj) => Nearest<IUiDragHandler>(obj);

    public static SceneObject? ScrollHandlerFor(SceneObject? obj) => Nearest<IUiScrollHandler>(obj);

    /// <summary>
    /// Starts at the object itself and climbs parent by parent; a null object or a climb past the
    /// root gives null.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? obj)
        where T : class
    {
        for (var t = obj?.Transform; t is not null; t = t.Parent)
            if (Has<T>(t.SceneObject))
                return t.SceneObject;
        return null;
    }

    /// <summary>
    /// Uses the same enabled test as Send, so a disabled handler does not end the climb.
    /// </summary>
    private static bool Has<T>(SceneObject obj)
        where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled)
                return true;
        return false;
    }

    private static void Send<T, TArg>(SceneObject? obj, TArg arg, Action<T, TArg> call)
        where T : class
    {
        // A null target is normal here, such as a drag that no object hears, and the event is
        // dropped.
        if (!obj.Exists() || !obj.ActiveInHierarchy)
            return;
        // A copy: a handler may add or remove components.
        foreach (var c in obj.Components.ToArray())
        {
            // Tested just before each call, so a component that an earlier handler disabled is
            // skipped.
            if (c is not T handler || !c.IsActiveAndEnabled)
                continue;
            // One try per handler: the others still hear the event, and UiEvents goes on to finish
            // its touch bookkeeping.
            try
            {
                call(handler, arg);
            }
            catch (Exception e)
            {
                HookErrors.Report(e, c);
            }
        }
    }
}
