/*
 * Stores the local pose and works out the world pose only when it is read. A setter calls
 * `Invalidate`, which marks this transform and everything below it stale; the next read goes
 * through `Refresh`, which brings the parents up to date first. Hence below a stale transform
 * everything is stale too, and `Invalidate` can stop early. `SetParent` joins `Unlink` and `Link`
 * with the scene's root list and the object's activity, which have to agree with the hierarchy.
 */
namespace Tarnwick.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. X is right, Y is up and Z is forward.</summary>
public sealed class Transform : IDestroyable
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Link(parent);
    }

    /// <summary>
    /// Raised when the world pose changes for the first time since it was last read. A listener should only note
    /// the fact and read the pose later.
    /// </summary>
    public event Action? Moved;

    public SceneObject SceneObject { get; }
    public bool IsDestroyed => SceneObject.IsDestroyed;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>Changes whenever a child is removed or the children are reordered.</summary>
    public int ChildrenVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Without a parent, local and world space are the same, so the value is stored as it is.
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left. The conjugate serves as the inverse because the rotations have unit length.
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>Pitch, yaw and roll in degrees, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>
    /// Multiplies the local scales axis by axis and ignores rotation: (2, 1, 1) under (3, 1, 1)
    /// gives (6, 1, 1).
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>
    /// Returns a reference to the cached field, so a caller that needs the old matrix after a move
    /// must copy it.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            // The limit is taken after the removal. With three children, two remain, so an index
            // of 5 becomes 2 and puts this one last.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            // Searches depth first, so a match deep under an earlier child wins over a later
            // direct child.
            if ((child.SceneObject.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    public bool IsSelfOrBelow(Transform ancestor) => this == ancestor || (Parent?.IsSelfOrBelow(ancestor) ?? false);

    /// <summary>Moves under another parent; with none, to the root of the main scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // Going under itself or its own descendant would make a loop, and walks up the parents
        // such as `Root` would never end.
        if (parent is not null && (parent.IsDestroyed || parent.IsSelfOrBelow(this)))
            throw new InvalidOperationException($"'{SceneObject}' cannot be put under '{parent.SceneObject}'.");

        // Read before unlinking, while the old parent still counts. Reading also freshens the
        // cache, so the `Invalidate` below reaches the children instead of returning early.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        // Only objects without a parent are on a scene's root list, so gaining a parent takes this
        // one off it.
        SceneObject.MoveToRootOf(parent is null ? SceneObject.Simulation.Scenes.Main : null);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }
        // Comes last, because it may run enable or disable steps, and these should find the new
        // parent and pose in place.
        SceneObject.RefreshActivity();
    }

    /// <summary>Leaves its parent for the root of the scene that it is in, where it stays, in place.</summary>
    public void SetParentToSceneRoot()
    {
        if (Parent is null || IsDestroyed)
            return;
        // Looked up first, because `SetParent` moves the object to the main scene, which may be a
        // different one.
        var scene = SceneObject.Scene;
        SetParent(null);
        SceneObject.MoveToRootOf(scene);
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point)
    {
        // A point at the object's own position gives no direction, so the rotation is left alone.
        if (point != Position)
            Forward = point - Position;
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse, and every point then maps to the local
    /// origin.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// Only rotates, so unlike `ToWorldPoint` it ignores position and scale and keeps the length.
    /// </summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    internal void Unlink()
    {
        if (Parent is null)
            return;
        // Searched from the end, since destroying an object removes its last child first.
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.ChildrenVersion++;
        Parent = null;
    }

    /// <summary>
    /// With a zero on any axis the scale is returned undivided, which avoids infinite or undefined
    /// results. Otherwise (4, 4, 4) by (2, 1, 1) gives (2, 4, 4).
    /// </summary>
    private static Vector3 Divide(Vector3 scale, Vector3 by) => by.X * by.Y * by.Z == 0f ? scale : scale / by;

    private void Link(Transform? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
    }

    private void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
        // Raised once the whole subtree is stale, and not again until a read has cleared the mark:
        // three moves without a read raise it once.
        Moved?.Invoke();
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        // Scale and rotation apply first, then the local offset, then the parent. An offset of (1,
        // 0, 0) under an unrotated parent at (5, 0, 0) with scale 2 ends at (7, 0, 0).
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        // Reads the parent's field directly, which is up to date only because `Parent.WorldMatrix`
        // was read on the line before.
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isStale = false;
    }
}
