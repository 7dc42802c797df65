/*
 * Builds iterators that do nothing, not even start the wait, until a routine runner steps them.
 * The overloads differ only in how many arguments they pass on. The component serves just for the
 * call syntax and is not checked before the action runs.
 */
using System.Collections;

namespace Brothwick.Game.Foundation.Util;

/// <summary>Delayed calls: routines that wait scaled seconds and then call an action once.</summary>
public static class ComponentExtentsion
{
    public static IEnumerator DelayMethod(this Component component, float waitTime, Action action)
    {
        yield return Wait.Seconds(waitTime);
        action();
    }

    /// <summary>
    /// The argument is captured when this method is called, so a variable reassigned during the
    /// wait does not change what the action receives.
    /// </summary>
    public static IEnumerator DelayMethod<T>(this Component component, float waitTime, Action<T> action, T t)
    {
        yield return Wait.Seconds(waitTime);
        action(t);
    }

    public static IEnumerator DelayMethod<T1, T2>(this Component component, float waitTime, Action<T1, T2> action, T1 t1, T2 t2)
    {
        yield return Wait.Seconds(waitTime);
        action(t1, t2);
    }

    public static IEnumerator DelayMethod<T1, T2, T3>(this Component component, float waitTime, Action<T1, T2, T3> action, T1 t1, T2 t2, T3 t3)
    {
        yield return Wait.Seconds(waitTime);
        action(t1, t2, t3);
    }
}
