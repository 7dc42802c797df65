using System.Collections.Concurrent;
using System.Reflection;

namespace Brothwick.Platform.Scenes;

/// <summary>Which hooks a component type overrides, so the engine only calls those.</summary>
internal sealed class HookSet
{
    private static readonly ConcurrentDictionary<Type, HookSet> _cache = new();

    public bool Frame { get; private init; }
    public bool LateFrame { get; private init; }
    public bool PhysicsStep { get; private init; }
    public bool Triggers { get; private init; }
    public bool Contacts { get; private init; }
    public bool ParticleHit { get; private init; }
    public bool App { get; private init; }

    public static HookSet For(Type type) => _cache.GetOrAdd(type, Build);

    private static HookSet Build(Type type) =>
        new()
        {
            Frame = Overrides(type, nameof(Component.OnFrame)),
            LateFrame = Overrides(type, nameof(Component.OnLateFrame)),
            PhysicsStep = Overrides(type, nameof(Component.OnPhysicsStep)),
            Triggers =
                Overrides(type, nameof(Component.OnTriggerBegin))
                || Overrides(type, nameof(Component.OnTriggerStay))
                || Overrides(type, nameof(Component.OnTriggerEnd)),
            Contacts =
                Overrides(type, nameof(Component.OnContactBegin))
                || Overrides(type, nameof(Component.OnContactStay))
                || Overrides(type, nameof(Component.OnContactEnd)),
            ParticleHit = Overrides(type, nameof(Component.OnParticleHit)),
            App =
                Overrides(type, nameof(Component.OnAppPause))
                || Overrides(type, nameof(Component.OnAppFocus))
                || Overrides(type, nameof(Component.OnAppQuit)),
        };

    private static bool Overrides(Type type, string name)
    {
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component))
                return true;
        return false;
    }
}
