using System.Numerics;
using Engine.Runtime;

namespace Engine.Core;

public enum Space
{
    Self,
    World,
}

/// <summary>
/// Position, rotation and scale of an object relative to its parent. Y is up, Z is forward, X is right;
/// Euler angles are degrees applied Z, then X, then Y.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // The world matrix, kept until this transform, an ancestor or the links between them change.
    // Only plain transforms under plain transforms keep it: a UI rectangle's placement follows its
    // parent's size and anchors, which change without telling its children.
    private Matrix4x4 _localToWorld;
    private bool _localToWorldKept;

    // Counts the kept matrices dropped, so what is worked out from one can be kept as long as it is.
    private int _worldMatrixChanges;

    /// <summary>Position relative to the parent; UI rectangles derive it from their anchors and anchored position.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
            {
                return;
            }

            _localPosition = value;
            ForgetWorldMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            // Parts posed every frame are often set to what they hold; their matrix stays kept.
            if (_localRotation == value)
            {
                return;
            }

            _localRotation = value;
            ForgetWorldMatrix();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            // Parts posed every frame are often set to what they hold; their matrix stays kept.
            if (_localScale == value)
            {
                return;
            }

            _localScale = value;
            ForgetWorldMatrix();
        }
    }

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public IReadOnlyList<Transform> Children => _children;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
            {
                t = t._parent;
            }

            return t;
        }
    }

    /// <summary>Child-to-world matrix (row vectors: world = local * matrix).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_localToWorldKept)
            {
                return _localToWorld;
            }

            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
                        * Matrix4x4.CreateTranslation(LocalPosition);
            var world = _parent is null ? local : local * _parent.LocalToWorldMatrix;

            // A kept matrix implies kept matrices all the way up, so forgetting one forgets its subtree.
            if (GetType() == typeof(Transform) && (_parent is null || _parent._localToWorldKept))
            {
                _localToWorld = world;
                _localToWorldKept = true;
            }

            return world;
        }
    }

    /// <summary>
    /// True while the world matrix is kept, with a stamp that stays the same exactly as long as the
    /// matrix does; false when it is worked out afresh at each read (a UI rectangle's, one under it,
    /// or one changed since it was last read).
    /// </summary>
    public bool TryGetWorldMatrixStamp(out int stamp)
    {
        stamp = _worldMatrixChanges;
        return _localToWorldKept;
    }

    /// <summary>Drops the kept world matrix of this transform and of every descendant that kept one.</summary>
    private void ForgetWorldMatrix()
    {
        if (!_localToWorldKept)
        {
            return;
        }

        _localToWorldKept = false;
        _worldMatrixChanges++;
        var children = _children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].ForgetWorldMatrix();
        }
    }

    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => _parent is null ? LocalPosition : _parent.TransformPoint(LocalPosition);
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => _parent is null ? LocalRotation : Quaternion.Normalize(_parent.Rotation * LocalRotation);
        set => LocalRotation = _parent is null
            ? Quaternion.Normalize(value)
            : Quaternion.Normalize(Quaternion.Inverse(_parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>World scale, ignoring any skew from rotated parents.</summary>
    public Vector3 LossyScale => _parent is null ? LocalScale : _parent.LossyScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 offset, Space relativeTo = Space.Self)
        => Position += relativeTo == Space.Self ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var q = Rotations.FromEuler(eulerDegrees);
        if (relativeTo == Space.Self)
        {
            LocalRotation = Quaternion.Normalize(LocalRotation * q);
        }
        else
        {
            Rotation = q * Rotation;
        }
    }

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        var q = Rotations.AngleAxis(degrees, axis);
        if (relativeTo == Space.Self)
        {
            LocalRotation = Quaternion.Normalize(LocalRotation * q);
        }
        else
        {
            Rotation = q * Rotation;
        }
    }

    /// <summary>Turns about an axis through a world point, moving and rotating the object.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Rotations.AngleAxis(degrees, axis);
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - Position;
        if (dir.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(dir, worldUp);
        }
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public void SetParent(Transform? parent) => SetParent(parent, true);

    /// <summary>Moves under a new parent; with <paramref name="worldPositionStays"/> the world placement is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays)
    {
        if (ReferenceEquals(parent, _parent))
        {
            return;
        }

        for (var p = parent; p is not null; p = p._parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException("A transform cannot become its own descendant.");
            }
        }

        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        var oldScene = GameObject.Scene;

        _parent?._children.Remove(this);
        if (_parent is null)
        {
            Player.Current.Scenes.DetachRoot(GameObject);
        }

        _parent = parent;
        ForgetWorldMatrix();
        if (parent is null)
        {
            Player.Current.Scenes.AttachRoot(GameObject, oldScene);
        }
        else
        {
            parent._children.Add(this);
        }

        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(
                SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }

        if (!GameObject.IsTemplate)
        {
            Player.Current.Lifecycle.RefreshActivity(GameObject);
        }
    }

    /// <summary>A fresh transform of the same kind carrying this one's local placement, for a copied object.</summary>
    internal Transform CreatePlacementCopy()
    {
        var copy = (Transform)Activator.CreateInstance(GetType(), nonPublic: true)!;
        CopyPlacementTo(copy);
        return copy;
    }

    /// <summary>Copies the local placement; kinds with more placement state copy that too.</summary>
    internal virtual void CopyPlacementTo(Transform target)
    {
        target.LocalPosition = LocalPosition;
        target.LocalRotation = LocalRotation;
        target.LocalScale = LocalScale;
    }

    /// <summary>Puts <paramref name="successor"/> in this transform's place among its parent's children and over its children.</summary>
    internal void HandOverLinks(Transform successor)
    {
        successor._parent = _parent;
        if (_parent is not null)
        {
            _parent._children[_parent._children.IndexOf(this)] = successor;
        }

        foreach (var child in _children)
        {
            child._parent = successor;
            child.ForgetWorldMatrix();
            successor._children.Add(child);
        }

        _children.Clear();
        _parent = null;
        ForgetWorldMatrix();
    }

    internal void AttachChildRaw(Transform child)
    {
        child._parent = this;
        child.ForgetWorldMatrix();
        _children.Add(child);
    }

    internal void DetachFromParentRaw()
    {
        _parent?._children.Remove(this);
        _parent = null;
        ForgetWorldMatrix();
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? Player.Current.Scenes.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            return;
        }

        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Finds a direct child by name, or a descendant by a path of names ("HeaderImage/Text").</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);

        // The path is read in place, not split: animators look parts up by path every frame.
        var current = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (part.Length == 0)
            {
                continue;
            }

            Transform? next = null;
            foreach (var child in current._children)
            {
                if (part.SequenceEqual(child.GameObject.Name))
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>This object and every descendant, depth first, in child order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        var stack = new Stack<Transform>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t.GameObject;
            for (var i = t._children.Count - 1; i >= 0; i--)
            {
                stack.Push(t._children[i]);
            }
        }
    }

    private static float SafeDivide(float a, float b) => Math.Abs(b) < 1e-12f ? a : a / b;
}
