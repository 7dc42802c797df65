/*
 * Copies a tree of scene objects in two passes. CopyTree first creates the objects and bare
 * components and records each source with its copy in a map; CopyComponent then fills the setting
 * fields, using that map to redirect references. CopyValue does the recursive work for lists,
 * arrays, structs and serializable classes. Instantiate builds on the detached copy by naming,
 * parenting, placing and finally activating it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Brothwick.Platform.Scenes;

/// <summary>
/// Copies object trees. A clone keeps the setting fields of its components, with references
/// into the copied tree pointed at the copies; run-time fields start at their defaults.
/// </summary>
public static class Cloner
{
    private const BindingFlags AllInstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // What a value type or a plain class needs to be copied, found once per type: a clone copies
    // thousands of values, and asking reflection each time was most of the cost of a new noodle.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> _structsWithReferences = new();
    /// <summary>
    /// A null entry is a cached answer as well: the type lacks the attribute and is shared, not
    /// copied.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> _serializableClasses = new();

    /// <summary>A copy of the tree that is not placed anywhere and runs no hooks.</summary>
    public static SceneObject CopyDetached(SceneObject template)
    {
        // Keyed by identity, so equality defined on engine objects plays no part in the lookup.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var clone = CopyTree(template, map);
        // Runs only after the whole tree is mapped, so a field pointing at a later sibling already
        // finds its copy. Transforms are left out because CopyTree has set their local pose.
        foreach (var (src, dst) in map.ToArray())
            if (src is Component sc && dst is Component dc && sc is not Transform)
                CopyComponent(sc, dc, map);
        return clone;
    }

    public static SceneObject Instantiate(SceneObject template, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
    {
        var clone = CopyDetached(template);
        clone.Name = template.Name + "(Clone)";
        if (parent is not null)
        {
            clone.Transform.SetParentForBuild(parent);
            clone.Scene = parent.SceneObject.Scene;
            // Takes the template's world pose over the local one copied earlier. A given position
            // switches this off for rotation too, which then stays local unless passed in.
            if (worldPositionStays && position is null)
            {
                clone.Transform.Position = template.Transform.Position;
                clone.Transform.Rotation = template.Transform.Rotation;
            }
        }
        // Set after parenting, since these are world values and a later change of parent could
        // shift them.
        if (position is not null)
            clone.Transform.Position = position.Value;
        if (rotation is not null)
            clone.Transform.Rotation = rotation.Value;
        if (parent is null)
            SceneDirector.AddNewRoot(clone);
        // Every object of the copy now lives in the clone's scene, so a child taken out later stays in play.
        foreach (var t in clone.Transform.SelfAndDescendants())
        {
            t.SceneObject.Detached = false;
            t.SceneObject.Scene = clone.Scene;
        }
        // Comes last, so hooks started by activation see the final parent, pose and scene.
        clone.HierarchyActivationChanged(false);
        return clone;
    }

    private static SceneObject CopyTree(SceneObject src, Dictionary<EngineObject, EngineObject> map)
    {
        var dst = new SceneObject(src.Name) { Tag = src.Tag, Layer = src.Layer, Detached = true };
        dst.SetActiveSelfSilently(src.ActiveSelf);
        dst.Transform.LocalPosition = src.Transform.LocalPosition;
        dst.Transform.LocalRotation = src.Transform.LocalRotation;
        dst.Transform.LocalScale = src.Transform.LocalScale;
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        foreach (var c in src.Components)
        {
            // Destroyed components and children never enter the map, so references to them keep
            // pointing at the source's.
            if (c is Transform || c.IsDestroyed)
                continue;
            // Needs a parameterless constructor on the component type.
            var copy = (Component)Activator.CreateInstance(c.GetType())!;
            // Writes the flag without the enable hooks that the Enabled setter would run.
            copy.SetEnabledSilently(c.Enabled);
            dst.AttachComponent(copy);
            map[c] = copy;
        }
        foreach (var child in src.Transform.Children)
        {
            if (child.SceneObject.IsDestroyed)
                continue;
            var cc = CopyTree(child.SceneObject, map);
            cc.Transform.SetParentForBuild(dst.Transform);
        }
        return dst;
    }

    private static void CopyComponent(Component src, Component dst, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in SettingFields.For(src.GetType()))
            f.SetValue(dst, CopyValue(f.GetValue(src), f.FieldType, map));
        src.InvokeCopyStateTo(dst);
    }

    internal static object? CopyValue(object? value, Type type, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject eo:
                // A reference inside the tree becomes its copy; one to anything outside, such as a
                // shared asset, stays as it is.
                return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case string:
                return value;
            case Array arr:
                {
                    var et = arr.GetType().GetElementType()!;
                    var copy = Array.CreateInstance(et, arr.Length);
                    for (var i = 0; i < arr.Length; i++)
                        copy.SetValue(CopyValue(arr.GetValue(i), et, map), i);
                    return copy;
                }
            case IList list when value.GetType().IsGenericType:
                {
                    var lt = value.GetType();
                    var et = lt.GetGenericArguments()[0];
                    var copy = (IList)Activator.CreateInstance(lt)!;
                    foreach (var item in list)
                        copy.Add(CopyValue(item, et, map));
                    return copy;
                }
        }
        var vt = value.GetType();
        if (vt.IsValueType)
            return CopyStruct(value, map);
        // The map tracks engine objects only, so a plain object reached through two fields is
        // copied twice.
        if (_serializableClasses.GetOrAdd(vt, SerializableFields) is { } classFields)
        {
            var copy = Activator.CreateInstance(vt)!;
            foreach (var f in classFields)
                f.SetValue(copy, CopyValue(f.GetValue(value), f.FieldType, map));
            return copy;
        }
        // Classes without the attribute are shared between source and clone.
        return value;
    }

    private static object CopyStruct(object value, Dictionary<EngineObject, EngineObject> map)
    {
        if (_structsWithReferences.GetOrAdd(value.GetType(), ReferenceHoldingFields) is not { } fields)
            return value;
        // Writing through reflection changes this box, not the source, because the value was boxed
        // when it was read from its field, array or list.
        var boxed = value;
        foreach (var f in fields)
            f.SetValue(boxed, CopyValue(f.GetValue(boxed), f.FieldType, map));
        return boxed;
    }

    /// <summary>A value type's fields when some of them hold references to copy; null when a plain copy will do.</summary>
    private static FieldInfo[]? ReferenceHoldingFields(Type vt)
    {
        if (vt.IsPrimitive || vt.IsEnum || vt.Namespace == "System.Numerics")
            return null;
        var fields = vt.GetFields(AllInstanceFields);
        // One reference field other than a string is enough to have all fields copied; strings are
        // immutable and can be shared.
        foreach (var f in fields)
            if (!f.FieldType.IsValueType && f.FieldType != typeof(string))
                return fields;
        return null;
    }

    private static FieldInfo[]? SerializableFields(Type vt) =>
        vt.GetCustomAttribute<SerializableAttribute>() is null ? null : vt.GetFields(AllInstanceFields);
}
