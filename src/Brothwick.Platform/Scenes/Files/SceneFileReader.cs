/*
 * Turns a YAML tree into objects in two passes. Each static entry point makes a reader for one
 * file, builds objects or fills a target, and then calls ResolveFixups. BuildObject, ApplyObject
 * and ApplyChild walk the object tree, while SetFields and ReadValue convert each value to the
 * type of the field that receives it. An "@" reference may name an object that is not built yet,
 * so it waits as a Fixup until the whole tree stands. Parsed trees are shared by readers through a
 * static cache, while fixups and roots belong to one reader.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Mathematics;
using YamlDotNet.RepresentationModel;

namespace Brothwick.Platform.Scenes.Files;

/// <summary>
/// Reads scene and template files: trees of named objects with components whose keys are the
/// components' field names. An object can start from a template and override anything in it,
/// also deep down. Values that start with "@" refer to objects of the same file ("@Root/Child",
/// "@./Child", "@.."); other strings in asset-typed fields are resource paths.
/// </summary>
public sealed class SceneFileReader
{
    /// <summary>
    /// Keyed by the path as given, with the file's write time beside the tree, so an edited file is
    /// parsed again. Readers share these nodes, so code that walks them must not change them. The
    /// dictionary is also its own lock.
    /// </summary>
    private static readonly Dictionary<string, (DateTime stamp, YamlNode root)> _parsed = new();

    private readonly string _file;
    private readonly List<Fixup> _fixups = new();
    private readonly List<SceneObject> _roots = new();

    private SceneFileReader(string file)
    {
        _file = file;
    }

    /// <summary>The root objects of a scene file, detached, inactive, every field set.</summary>
    public static IReadOnlyList<SceneObject> ReadScene(string file)
    {
        var reader = new SceneFileReader(file);
        var root = reader.Mapping(Parse(file), "the file");
        var list = reader.Get(root, "objects") as YamlSequenceNode ?? throw reader.Error(root, "a scene file needs an 'objects:' list");
        foreach (var item in list)
            reader._roots.Add(reader.BuildObject(reader.Mapping(item, "an object"), null));
        reader.ResolveFixups();
        return reader._roots;
    }

    /// <summary>The object of a template file, detached and never activated.</summary>
    public static SceneObject ReadTemplate(string file)
    {
        var reader = new SceneFileReader(file);
        var root = reader.Mapping(Parse(file), "the file");
        var node = reader.Get(root, "object") ?? throw reader.Error(root, "a template file needs an 'object:' entry");
        var obj = reader.BuildObject(reader.Mapping(node, "an object"), null);
        reader._roots.Add(obj);
        reader.ResolveFixups();
        return obj;
    }

    /// <summary>Sets a data asset's fields from the 'data:' mapping of its file.</summary>
    public static void ReadData(string file, object target)
    {
        var reader = new SceneFileReader(file);
        var root = reader.Mapping(Parse(file), "the file");
        // Without a 'data:' mapping the target keeps its initial values. There is no owner and no
        // root here, so an "@" path finds no object and ends in an error.
        if (reader.Get(root, "data") is YamlMappingNode data)
            reader.SetFields(target, data, null);
        reader.ResolveFixups();
    }

    private static YamlNode Parse(string file)
    {
        // The time is taken before the file is read. If the file changes during the parse, the
        // stored time is the older one and the next call parses again.
        var stamp = File.GetLastWriteTimeUtc(file);
        lock (_parsed)
        {
            if (_parsed.TryGetValue(file, out var hit) && hit.stamp == stamp)
                return hit.root;
        }
        // Parsing happens outside the lock, so a slow file does not block readers of others. Two
        // threads may parse the same file at once; the later one simply replaces the entry.
        var stream = new YamlStream();
        try
        {
            using var text = File.OpenText(file);
            stream.Load(text);
        }
        catch (YamlDotNet.Core.YamlException e)
        {
            throw new SceneFileException($"{file}:{e.Start.Line}: {e.Message}");
        }
        // An empty file has no documents. Standing in an empty mapping lets ReadScene and
        // ReadTemplate report their missing key in the usual way, while ReadData just sets
        // nothing.
        var root = stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
        lock (_parsed)
            _parsed[file] = (stamp, root);
        return root;
    }

    // Objects.

    private SceneObject BuildObject(YamlMappingNode node, Transform? parent)
    {
        SceneObject obj;
        var template = Scalar(node, "template");
        if (template is not null)
        {
            // The overrides in this node go onto the result of CopyDetached, not onto the loaded
            // template, which other objects may start from too.
            var source = Assets.Assets.Load<SceneObject>(template) ?? throw Error(node, $"no template \"{template}\"");
            obj = Cloner.CopyDetached(source);
        }
        else
        {
            obj = new SceneObject(Scalar(node, "name") ?? "Object") { Detached = true };
        }
        if (parent is not null)
            obj.Transform.SetParentForBuild(parent);
        ApplyObject(obj, node);
        return obj;
    }

    /// <summary>
    /// Touches only what the node mentions, in file order. That is why the same method can fill a
    /// new object and override a templated one: keys that are left out keep the template's values.
    /// </summary>
    private void ApplyObject(SceneObject obj, YamlMappingNode node)
    {
        foreach (var (keyNode, value) in node.Children)
        {
            var key = ((YamlScalarNode)keyNode).Value ?? "";
            switch (key)
            {
                // BuildObject has already used this key; the case only keeps it from being refused
                // as unknown below.
                case "template":
                    break;
                case "name":
                    obj.Name = ScalarOf(value);
                    break;
                case "tag":
                    obj.Tag = ScalarOf(value);
                    break;
                case "layer":
                    obj.Layer = ReadLayer(value);
                    break;
                case "active":
                    // The cast cannot meet null, since ReadValue returns a bool for this type or
                    // throws.
                    obj.SetActiveSelfSilently((bool)ReadValue(value, typeof(bool), obj)!);
                    break;
                case "position":
                    obj.Transform.LocalPosition = ReadVector3(value);
                    break;
                case "rotation":
                    obj.Transform.LocalRotation = ReadRotation(value);
                    break;
                case "scale":
                    obj.Transform.LocalScale = ReadScale(value);
                    break;
                case "components":
                    // Remembers which components this list has filled. If the template has one
                    // Light and the list names Light twice, the first entry overrides the
                    // template's and the second adds another, instead of both writing to the same
                    // one.
                    var claimed = new HashSet<Component>();
                    foreach (var c in Sequence(value, "a list of components"))
                        claimed.Add(ApplyComponent(obj, Mapping(c, "a component"), claimed));
                    break;
                case "children":
                    foreach (var c in Sequence(value, "a list of children"))
                        ApplyChild(obj, Mapping(c, "a child object"));
                    break;
                default:
                    throw Error(keyNode, $"unknown object key '{key}' (name, template, tag, layer, active, position, rotation, scale, components, children)");
            }
        }
    }

    private void ApplyChild(SceneObject parent, YamlMappingNode node)
    {
        // A named entry without a template overrides the first direct child of that name, which is
        // how a file reaches deep into a template. An entry with a template, without a name or
        // with no match becomes a new child.
        var name = Scalar(node, "name");
        if (name is not null && Scalar(node, "template") is null)
        {
            foreach (var child in parent.Transform.Children)
                if (child.SceneObject.Name == name)
                {
                    ApplyObject(child.SceneObject, node);
                    return;
                }
        }
        BuildObject(node, parent.Transform);
    }

    /// <summary>An entry fills the first component of its type not yet filled by this list, else adds one.</summary>
    private Component ApplyComponent(SceneObject obj, YamlMappingNode node, HashSet<Component> claimed)
    {
        // Guarantees that First below has exactly one pair to take.
        if (node.Children.Count != 1)
            throw Error(node, "a component entry is one 'TypeName: { fields }' pair");
        var (keyNode, fields) = node.Children.First();
        var typeName = ((YamlScalarNode)keyNode).Value ?? "";
        var enabled = true;
        if (typeName.StartsWith('-'))
        {
            // "-Type" adds the component disabled.
            enabled = false;
            typeName = typeName[1..];
        }
        var type = ComponentTypes.Find(typeName);
        if (type is null || !typeof(Component).IsAssignableFrom(type))
            throw Error(keyNode, $"unknown component '{typeName}'");
        if (type == typeof(Transform))
            throw Error(keyNode, "set position, rotation and scale on the object itself");
        // The type must match exactly, so an entry for a base type never overrides a component of
        // a derived type; it adds a new one.
        var component = obj.Components.FirstOrDefault(c => c.GetType() == type && !claimed.Contains(c) && !c.IsDestroyed);
        if (component is null)
        {
            component = (Component)Activator.CreateInstance(type)!;
            obj.AttachComponent(component);
        }
        // This also runs for a component that came from the template, so naming it without a dash
        // enables it again. It comes before SetFields so that an explicit 'enabled' field has the
        // last word: "-Light: { enabled: true }" ends up enabled.
        component.SetEnabledSilently(enabled);
        // A type name with nothing after its colon gives an empty scalar, which is accepted and
        // leaves the fields alone. Other text is refused, since it cannot be matched to a field.
        if (fields is YamlMappingNode map)
            SetFields(component, map, obj);
        else if (fields is YamlScalarNode s && !string.IsNullOrEmpty(s.Value) && s.Value != "~" && s.Value != "{}")
            throw Error(fields, $"the fields of {typeName} must be a mapping");
        return component;
    }

    /// <summary>
    /// The owner is the scene object from which relative "@" paths in the values start; it is
    /// passed on unchanged into nested objects and is null for a data asset.
    /// </summary>
    private void SetFields(object target, YamlMappingNode map, SceneObject? owner)
    {
        var type = target.GetType();
        foreach (var (keyNode, value) in map.Children)
        {
            var key = ((YamlScalarNode)keyNode).Value ?? "";
            // Handled before the field lookup because it goes through the component's own setter
            // method and not through a field.
            if (key == "enabled" && target is Component comp)
            {
                comp.SetEnabledSilently((bool)ReadValue(value, typeof(bool), owner)!);
                continue;
            }
            // Components and data assets accept only what SettingFields finds, while plain nested
            // objects accept any instance field, private ones included.
            var field = target is DataAsset || target is Component ? SettingFields.Find(type, key) : FindAnyField(type, key);
            if (field is null)
                throw Error(keyNode, $"{type.Name} has no field '{key}'");
            var captured = target;
            // The lambda is the way back to this field for a reference that cannot be resolved
            // yet. In that case Pending comes back and the field is left alone until ResolveFixups
            // calls the lambda.
            var v = ReadValue(value, field.FieldType, owner, x => field.SetValue(captured, x));
            if (v is not Pending)
                field.SetValue(target, v);
        }
    }

    private static FieldInfo? FindAnyField(Type type, string name)
    {
        // Reflection does not return the private fields of a base class when asked on the derived
        // one, so each level is searched by itself. The most derived field wins when names repeat.
        for (var t = type; t is not null; t = t.BaseType)
        {
            var f = t.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (f is not null)
                return f;
        }
        return null;
    }

    // Values.

    private sealed class Pending
    {
        /// <summary>
        /// A marker of its own is needed because null is a real result: "~" in a reference field
        /// means that the field is to be set to null.
        /// </summary>
        public static readonly Pending Value = new();
    }

    /// <summary>
    /// Chooses the reading by the target type and not by the look of the YAML, so 5 becomes "5" in
    /// a string field and 5 in an int field. Lists and objects recurse. Pending is returned only
    /// for an "@" reference when setLater was given; callers that pass setLater must test for it
    /// before storing the result.
    /// </summary>
    private object? ReadValue(YamlNode node, Type type, SceneObject? owner, Action<object?>? setLater = null)
    {
        var nullable = Nullable.GetUnderlyingType(type);
        if (nullable is not null)
        {
            // Only the nullable form treats empty text as null. Any other text is read as the
            // underlying type, so "5" in an int? field goes on as an int.
            if (node is YamlScalarNode { Value: "~" or "null" or "" })
                return null;
            type = nullable;
        }
        if (type == typeof(string))
            return ScalarOf(node);
        if (type == typeof(bool))
            return ScalarOf(node) switch
            {
                "true" or "True" or "yes" or "on" => true,
                "false" or "False" or "no" or "off" => false,
                var s => throw Error(node, $"'{s}' is not true or false"),
            };
        if (type == typeof(int))
            return int.TryParse(ScalarOf(node), NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : throw Error(node, "not a whole number");
        if (type == typeof(long))
            return long.TryParse(ScalarOf(node), NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : throw Error(node, "not a whole number");
        if (type == typeof(float))
            return ReadFloat(node);
        if (type == typeof(double))
            return (double)ReadFloat(node);
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type == typeof(Vector2))
        {
            var v = ReadFloats(node, 2, 2);
            return new Vector2(v[0], v[1]);
        }
        if (type == typeof(Vector3))
            return ReadVector3(node);
        if (type == typeof(Quaternion))
            return ReadRotation(node);
        if (type == typeof(Color))
            return ReadColor(node);
        if (type == typeof(MethodBinding))
            return ReadBinding(node, owner);
        if (typeof(EngineObject).IsAssignableFrom(type))
            return ReadReference(node, type, owner, setLater);
        if (type.IsArray)
        {
            var items = Sequence(node, "a list");
            var et = type.GetElementType()!;
            var arr = Array.CreateInstance(et, items.Count);
            for (var k = 0; k < items.Count; k++)
            {
                // The lambda runs after the loop has ended, when k equals items.Count. Without
                // this copy each late write would miss its slot and fall outside the array.
                var index = k;
                var v = ReadValue(items[k], et, owner, x => arr.SetValue(x, index));
                if (v is not Pending)
                    arr.SetValue(v, k);
            }
            return arr;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var items = Sequence(node, "a list");
            var et = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items)
            {
                var index = list.Count;
                list.Add(et.IsValueType ? Activator.CreateInstance(et) : null);
                var v = ReadValue(item, et, owner, x => list[index] = x);
                if (v is not Pending)
                    list[index] = v;
            }
            return list;
        }
        // When no conversion fits, the result is null and the scalar falls through to the error at
        // the end.
        if (node is YamlScalarNode && type.IsValueType && FromSingleValue(node, type, owner) is { } converted)
            return converted;
        if (node is YamlMappingNode map && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null))
        {
            var obj = Activator.CreateInstance(type)!;
            if (type.IsValueType)
            {
                // Structs holding references are rare; set their plain fields (or record members) directly.
                foreach (var (k, v) in map.Children)
                {
                    var name = ((YamlScalarNode)k).Value ?? "";
                    // A name without a field of its own is tried as the backing field of an
                    // auto-property, which is where positional record members are kept.
                    var f = FindAnyField(type, name) ?? FindAnyField(type, $"<{name}>k__BackingField");
                    if (f is null)
                        throw Error(k, $"{type.Name} has no field '{name}'");
                    // The values go into the boxed structure, which is copied when its holder
                    // stores it. A late write would reach only the box, so no setLater is passed
                    // and an "@" reference standing directly in a member is refused.
                    f.SetValue(obj, ReadValue(v, f.FieldType, owner));
                }
                return obj;
            }
            SetFields(obj, map, owner);
            return obj;
        }
        throw Error(node, $"cannot read a {type.Name} here");
    }

    /// <summary>A structure that converts from one number or colour (a constant range, say).</summary>
    private object? FromSingleValue(YamlNode node, Type type, SceneObject? owner)
    {
        // Looks for an implicit conversion operator that yields this type. Its parameter type
        // decides how the scalar is parsed: with an operator taking a float, the text 2.5 is read
        // as a float and handed to the operator.
        foreach (var m in type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            if (m.Name != "op_Implicit" || m.ReturnType != type)
                continue;
            var from = m.GetParameters()[0].ParameterType;
            if (from == typeof(float) || from == typeof(Color) || from == typeof(int))
                return m.Invoke(null, new[] { ReadValue(node, from, owner) });
        }
        return null;
    }

    private object? ReadReference(YamlNode node, Type type, SceneObject? owner, Action<object?>? setLater)
    {
        var text = ScalarOf(node);
        if (text is "" or "~" or "null")
            return null;
        if (text.StartsWith('@'))
        {
            // No setter means nobody could store the object once it is found, as for a structure's
            // member.
            if (setLater is null)
                throw Error(node, "a reference cannot stand here");
            // Only the "@" is cut off; a "#Type" tail stays in the path for ResolveFixups to
            // split.
            _fixups.Add(new Fixup(text[1..], type, owner, node, setLater));
            return Pending.Value;
        }
        var asset = Assets.Assets.Load(type, text);
        if (asset is null)
            throw Error(node, $"no {type.Name} at \"{text}\"");
        return asset;
    }

    private MethodBinding ReadBinding(YamlNode node, SceneObject? owner)
    {
        var text = ScalarOf(node);
        var hash = text.IndexOf('#');
        var dot = text.LastIndexOf('.');
        if (!text.StartsWith('@') || hash < 0 || dot < hash)
            throw Error(node, "a call is written \"@Path/To/Object#Component.Method\"");
        var binding = new MethodBinding { Component = text[(hash + 1)..dot], Method = text[(dot + 1)..] };
        // The binding is returned at once and gets its target later. Asking for a SceneObject
        // makes ResolveFixups pass the object itself and not one of its components.
        _fixups.Add(new Fixup(text[1..hash], typeof(SceneObject), owner, node, x => binding.Target = (SceneObject?)x));
        return binding;
    }

    private void ResolveFixups()
    {
        foreach (var f in _fixups)
        {
            // With a hash the named component is chosen; without one the field's type decides
            // between the object, its transform and a component of that type.
            var hash = f.Path.IndexOf('#');
            var path = hash < 0 ? f.Path : f.Path[..hash];
            var obj = FindPath(path, f.Owner) ?? throw Error(f.Node, $"no object at \"@{path}\"");
            object? value;
            if (hash >= 0)
            {
                // "@Path#Type": the component of that type, for fields typed more loosely than the component.
                var name = f.Path[(hash + 1)..];
                value = obj.Components.FirstOrDefault(c => !c.IsDestroyed && IsNamed(c.GetType(), name)) ?? throw Error(f.Node, $"\"@{path}\" has no {name}");
                // Checked here so that a mismatch is reported with file and line, before the
                // reflection call below would fail on it.
                if (!f.Type.IsInstanceOfType(value))
                    throw Error(f.Node, $"a {name} does not fit a {f.Type.Name} field");
            }
            else if (f.Type == typeof(SceneObject))
                value = obj;
            else if (f.Type == typeof(Transform))
                value = obj.Transform;
            else if (typeof(Component).IsAssignableFrom(f.Type))
                value = obj.GetComponent(f.Type) ?? throw Error(f.Node, $"\"@{f.Path}\" has no {f.Type.Name}");
            else
                throw Error(f.Node, $"a {f.Type.Name} cannot refer to an object");
            // Runs the lambda left by SetFields, an array or list slot, or a binding.
            f.Set(value);
        }
        _fixups.Clear();
    }

    private static bool IsNamed(Type t, string name)
    {
        // Base types count too, so "#Collider" also finds a component whose type derives from
        // Collider.
        for (var x = t; x is not null; x = x.BaseType)
            if (x.Name == name)
                return true;
        return false;
    }

    /// <summary>
    /// An empty path or "." is the owner itself. A path that starts with a dot part walks from the
    /// owner, and any other starts at a root's name. Null means that some step was not found, and
    /// the caller turns it into an error.
    /// </summary>
    private SceneObject? FindPath(string path, SceneObject? owner)
    {
        if (path is "." or "")
            return owner;
        var parts = path.Split('/');
        SceneObject? at;
        var start = 0;
        if (parts[0] is "." or "..")
        {
            // For an owner at Root/A the path "../B/C" goes up to Root, then down to B and C.
            // Going above a root gives null, which the next round or the return passes on.
            at = owner;
            foreach (var p in parts)
            {
                if (at is null)
                    return null;
                if (p == ".")
                    continue;
                if (p == "..")
                {
                    at = at.Transform.Parent?.SceneObject;
                    continue;
                }
                at = at.Transform.Find(p)?.SceneObject;
            }
            return at;
        }
        // If several roots share the name, the first in file order is taken.
        at = _roots.FirstOrDefault(r => r.Name == parts[0]);
        if (at is null && owner is not null)
        {
            // Inside a file still being read, the root is the owner's topmost object.
            var top = owner.Transform.Root.SceneObject;
            if (top.Name == parts[0])
                at = top;
        }
        // The first part has been used to pick the root, so the descent begins with the second.
        start = 1;
        for (var i = start; i < parts.Length && at is not null; i++)
            at = at.Transform.Find(parts[i])?.SceneObject;
        return at;
    }

    private float ReadFloat(YamlNode node) =>
        float.TryParse(ScalarOf(node), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : throw Error(node, "not a number");

    private float[] ReadFloats(YamlNode node, int min, int max)
    {
        var items = Sequence(node, $"a list of {min} to {max} numbers");
        // Both bounds are inclusive, so callers may index up to min - 1 freely but must check the
        // length beyond that.
        if (items.Count < min || items.Count > max)
            throw Error(node, $"expected {min} to {max} numbers");
        return items.Select(ReadFloat).ToArray();
    }

    private Vector3 ReadVector3(YamlNode node)
    {
        var v = ReadFloats(node, 2, 3);
        // A missing z is 0, so [3, 4] gives (3, 4, 0).
        return new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 0f);
    }

    private Vector3 ReadScale(YamlNode node)
    {
        if (node is YamlScalarNode)
        {
            var s = ReadFloat(node);
            // One number scales x and y only: 2 gives (2, 2, 1). In the list form a missing z is
            // also 1, since 0 would flatten the object.
            return new Vector3(s, s, 1f);
        }
        var v = ReadFloats(node, 2, 3);
        return new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 1f);
    }

    private Quaternion ReadRotation(YamlNode node)
    {
        // A single number turns about z alone; a list must have all three angles.
        if (node is YamlScalarNode)
            return Angles.FromZ(ReadFloat(node));
        var v = ReadFloats(node, 3, 3);
        return Angles.FromEuler(new Vector3(v[0], v[1], v[2]));
    }

    private Color ReadColor(YamlNode node)
    {
        if (node is YamlScalarNode)
            return Color.TryFromHex(ScalarOf(node), out var c) ? c : throw Error(node, "a colour is \"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a]");
        var v = ReadFloats(node, 3, 4);
        // Three numbers give an opaque colour, with alpha 1.
        return new Color(v[0], v[1], v[2], v.Length > 3 ? v[3] : 1f);
    }

    private object ReadEnum(YamlNode node, Type type)
    {
        var text = ScalarOf(node);
        // Numbers are tried first and are not checked against the defined names, so combined flag
        // values can be written as one number. Names must match in case.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            return Enum.ToObject(type, n);
        return Enum.TryParse(type, text, false, out var v) ? v! : throw Error(node, $"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private int ReadLayer(YamlNode node)
    {
        var text = ScalarOf(node);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            return n;
        var l = Layers.NameToLayer(text);
        // A negative index counts as an unknown name. A layer written as a number is returned
        // above without this lookup.
        return l >= 0 ? l : throw Error(node, $"no layer named '{text}'");
    }

    // Node helpers.

    private YamlNode? Get(YamlMappingNode map, string key)
    {
        foreach (var (k, v) in map.Children)
            if (k is YamlScalarNode s && s.Value == key)
                return v;
        return null;
    }

    /// <summary>
    /// Null means that the key is absent, while a key with no value gives an empty string.
    /// ApplyChild and BuildObject rely on the difference.
    /// </summary>
    private string? Scalar(YamlMappingNode map, string key) => Get(map, key) is { } n ? ScalarOf(n) : null;

    /// <summary>
    /// Only the text is looked at, so a quoted "~" and a plain one are read alike.
    /// </summary>
    private string ScalarOf(YamlNode node) => node is YamlScalarNode s ? s.Value ?? "" : throw Error(node, "expected a single value");

    private YamlMappingNode Mapping(YamlNode node, string what) => node as YamlMappingNode ?? throw Error(node, $"expected {what} (a mapping)");

    private IList<YamlNode> Sequence(YamlNode node, string what) => (node as YamlSequenceNode)?.Children ?? throw Error(node, $"expected {what}");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside ?? and
    /// switch expressions.
    /// </summary>
    private SceneFileException Error(YamlNode node, string message) => new($"{_file}:{node.Start.Line}: {message}");

    /// <summary>
    /// Owner is where a relative path starts, Type is what the receiving field expects, and Node is
    /// kept only to give an error its line.
    /// </summary>
    private sealed record Fixup(string Path, Type Type, SceneObject? Owner, YamlNode Node, Action<object?> Set);
}
