/*
 * Keeps the tree of placements and turns local values into world values. Setters store local
 * values and call MarkDirty, which flags the whole subtree; LocalToWorld rebuilds a flagged matrix
 * when it is read, pulling the parents' matrices first. World setters such as Position and
 * Rotation convert through the parent and then go through the local setters. A link is stored
 * twice, in the child's _parent and the parent's _children, so both sides must change together.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Scenes;

/// <summary>
/// Placement of a scene object: local position, rotation and scale under its parent. The world
/// matrix is cached and recomputed on demand after any change up the tree.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    /// <summary>
    /// True while _world is out of date; any write to a local field or to _parent that affects
    /// placement must be followed by MarkDirty.
    /// </summary>
    private bool _worldDirty = true;
    private int _version;

    public Transform? Parent => _parent;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Transform> Children => _children;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
                t = t._parent;
            return t;
        }
    }

    /// <summary>Set when this transform or one above it moved; physics and renderers clear it.</summary>
    public bool HasChanged { get; set; } = true;

    /// <summary>Grows on every change of this transform or one above it.</summary>
    public int Version => _version;

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(_localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                // Vectors are rows here, so the leftmost matrix applies first: scale, then
                // rotation, then translation. With scale 2 and position (1,0,0), the local point
                // (1,0,0) lands on (3,0,0).
                var local =
                    Matrix4x4.CreateScale(_localScale)
                    * Matrix4x4.CreateFromQuaternion(_localRotation)
                    * Matrix4x4.CreateTranslation(_localPosition);
                // Reading the parent's matrix recurses upward, so dirty ancestors are rebuilt
                // before this one uses them.
                _world = _parent is null ? local : local * _parent.LocalToWorld;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            Matrix4x4.Invert(LocalToWorld, out var inv);
            return inv;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (_parent is null)
                LocalPosition = value;
            else
                LocalPosition = Vector3.Transform(value, _parent.WorldToLocal);
        }
    }

    public Quaternion Rotation
    {
        // Concatenate applies its first argument first: the local turn, then the parent's.
        get => _parent is null ? _localRotation : Quaternion.Normalize(Quaternion.Concatenate(_localRotation, _parent.Rotation));
        set
        {
            if (_parent is null)
                LocalRotation = value;
            else
                LocalRotation = Quaternion.Concatenate(value, Quaternion.Inverse(_parent.Rotation));
        }
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>The world scale, exact when no parent is rotated against a scaled child.</summary>
    public Vector3 LossyScale
    {
        get
        {
            // Multiplies the scales component by component up to the root and ignores rotations.
            var s = _localScale;
            for (var p = _parent; p is not null; p = p._parent)
                s *= p._localScale;
            return s;
        }
    }

    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, LocalToWorld));

    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, LocalToWorld));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Uses the rotation alone, so scale and position do not affect the result and the length is
    /// kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>
    /// The added turn comes after the current rotation, so it is about the parent's Z axis rather
    /// than this transform's own.
    /// </summary>
    public void Rotate(float degreesZ) => LocalRotation = Quaternion.Concatenate(_localRotation, Angles.FromZ(degreesZ));

    /// <summary>Moves this transform under a new parent, keeping its world placement when asked.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
            return;
        // The walk starts at the new parent itself, so parenting a transform to itself is refused
        // too. It runs before anything is changed, so a throw leaves the tree as it was.
        for (var p = parent; p is not null; p = p._parent)
            if (p == this)
                throw new InvalidOperationException("a transform cannot become its own descendant");
        Vector3 pos = default;
        Quaternion rot = default;
        Vector3 scale = default;
        if (worldPositionStays)
        {
            // These getters read through _parent, so the world placement must be taken before the
            // link changes.
            pos = Position;
            rot = Rotation;
            scale = LossyScale;
        }
        // Must be read under the old parent; it is handed on at the end, once the new placement is
        // set.
        var wasActive = SceneObject.ActiveInHierarchy;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        SceneObject.OnParentChanged();
        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Divides out the new parents' scale: a world scale of 6 under a parent scale of 2
            // gives a local scale of 3. The field is written directly, hence the MarkDirty below.
            _localScale = new Vector3(
                SafeDivide(scale.X, parentScale.X),
                SafeDivide(scale.Y, parentScale.Y),
                SafeDivide(scale.Z, parentScale.Z)
            );
            MarkDirty();
            // Both setters convert through the new parent, so they must run after _parent has been
            // replaced.
            Rotation = rot;
            Position = pos;
        }
        else
        {
            MarkDirty();
        }
        SceneObject.HierarchyActivationChanged(wasActive);
    }

    /// <summary>
    /// A transform without a parent has no sibling list here, so its scene object supplies the
    /// index.
    /// </summary>
    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? SceneObject.RootIndex();

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
            return;
        // Removal comes first, so the clamp uses the shortened count. With three children and
        // index 5, the count is 2 and the child goes to the end; this is how SetAsLastSibling can
        // pass int.MaxValue.
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a slash-separated path of child names.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Takes the first child with the name and does not go back to try a later namesake if
            // the rest of the path fails.
            foreach (var c in t._children)
                if (c.SceneObject.Name == part)
                {
                    next = c;
                    break;
                }
            if (next is null)
                return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it also returns true when other is the transform itself.
        for (var t = this; t is not null; t = t._parent)
            if (t == other)
                return true;
        return false;
    }

    /// <summary>This transform and every one below it, depth first in child order.</summary>
    public IEnumerable<Transform> SelfAndDescendants()
    {
        yield return this;
        // Iterates over a copy, so the caller may add, remove or reorder children during the walk.
        foreach (var c in _children.ToArray())
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    /// <summary>Parents without activation or placement work, while a tree is being built.</summary>
    internal void SetParentForBuild(Transform parent)
    {
        // Neither checks for cycles nor leaves an old parent's list, so the transform must have no
        // parent yet.
        _parent = parent;
        parent._children.Add(this);
        MarkDirty();
    }

    internal void DetachForDestroy()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    internal void RemoveChildForDestroy(Transform child) => _children.Remove(child);

    /// <summary>
    /// Does not stop at children that are already dirty: HasChanged may have been cleared since,
    /// and Version must grow on each change.
    /// </summary>
    private void MarkDirty()
    {
        _worldDirty = true;
        HasChanged = true;
        _version++;
        for (var i = 0; i < _children.Count; i++)
            _children[i].MarkDirty();
    }

    /// <summary>
    /// A divisor within 1e-8 of zero returns the dividend unchanged, so a flattened parent does not
    /// produce infinite or NaN scales.
    /// </summary>
    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-8f ? a : a / b;
}
