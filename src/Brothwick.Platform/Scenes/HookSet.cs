/*
 * Finds out by reflection which engine hooks a component type overrides and remembers the answer
 * per type. For builds a set on the first request and hands out the cached one later, and
 * Lifecycle reads its flags to choose the hook lists a component joins. The result depends on the
 * type alone, so components of one type can share an instance.
 */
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
    /// <summary>
    /// Any one of begin, stay or end is enough, so a type that overrides just OnTriggerStay sets
    /// both this and TriggerStay.
    /// </summary>
    public bool Triggers { get; private init; }
    public bool Contacts { get; private init; }
    public bool TriggerStay { get; private init; }
    public bool ContactStay { get; private init; }
    public bool ParticleHit { get; private init; }
    public bool App { get; private init; }

    public static HookSet For(Type type) => _cache.GetOrAdd(type, Build);

    private static HookSet Build(Type type) =>
        new()
        {
            Frame = Overrides(type, "OnFrame"),
            LateFrame = Overrides(type, "OnLateFrame"),
            PhysicsStep = Overrides(type, "OnPhysicsStep"),
            Triggers =
                Overrides(type, "OnTriggerBegin")
                || Overrides(type, "OnTriggerStay")
                || Overrides(type, "OnTriggerEnd"),
            Contacts =
                Overrides(type, "OnContactBegin")
                || Overrides(type, "OnContactStay")
                || Overrides(type, "OnContactEnd"),
            TriggerStay = Overrides(type, "OnTriggerStay"),
            ContactStay = Overrides(type, "OnContactStay"),
            ParticleHit = Overrides(type, "OnParticleHit"),
            App =
                Overrides(type, "OnAppPause")
                || Overrides(type, "OnAppFocus")
                || Overrides(type, "OnAppQuit"),
        };

    private static bool Overrides(Type type, string name)
    {
        // Inherited methods are listed too, so an override in an intermediate base class counts
        // for its subclasses. The base definition must be declared on Component, which rules out a
        // method that only shares a hook's name.
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component))
                return true;
        return false;
    }
}
