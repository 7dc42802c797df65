using System.Reflection;

namespace Brothwick.Platform.Scenes;

/// <summary>
/// A call that a scene wires up: a method without parameters on a component of some object.
/// Scene files write it as "@Path/To/Object#ComponentType.Method".
/// </summary>
[Serializable]
public sealed class MethodBinding
{
    public SceneObject? Target;
    public string Component = "";
    public string Method = "";

    public MethodBinding() { }

    public MethodBinding(SceneObject target, string component, string method)
    {
        Target = target;
        Component = component;
        Method = method;
    }

    /// <summary>Calls the method when the object and component still exist; reports what it throws.</summary>
    public void Invoke()
    {
        if (!Target.Exists())
            return;
        foreach (var c in Target.Components)
        {
            if (c.IsDestroyed || !TypeMatches(c.GetType()))
                continue;
            var m = c.GetType().GetMethod(Method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (m is null)
                continue;
            try
            {
                m.Invoke(c, null);
            }
            catch (TargetInvocationException e)
            {
                HookErrors.Report(e.InnerException ?? e, c);
            }
            return;
        }
    }

    private bool TypeMatches(Type t)
    {
        for (var x = t; x is not null; x = x.BaseType)
            if (x.Name == Component)
                return true;
        return false;
    }

    public override string ToString() => $"{Target?.Name}#{Component}.{Method}";
}
