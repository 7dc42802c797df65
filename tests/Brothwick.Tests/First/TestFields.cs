using System.Reflection;

namespace Brothwick.Tests.First;

/// <summary>Sets a script's scene fields as a stage scene would, for scripts built in code.</summary>
internal static class TestFields
{
    public static void Set(object target, string field, object? value)
    {
        for (var t = target.GetType(); t is not null; t = t.BaseType)
        {
            var f = t.GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (f is null)
                continue;
            f.SetValue(target, value);
            return;
        }
        throw new ArgumentException($"{target.GetType().Name} has no field {field}");
    }
}
