using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// A shape that follows its transform, scale included. It belongs to the nearest <see cref="Physics.Body"/> on or
/// above its object; without one it is scenery, which code may still move.
/// </summary>
public abstract class Collider : Component
{
    private ColliderIndex? index;
    private Action? invalidate;

    private protected Collider() { }

    /// <summary>A trigger stops nothing and only reports overlaps.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body => SceneObject.FindInParents<Body>();
    public string Tag => SceneObject.Tag;
    public int Layer => SceneObject.Layer;

    /// <summary>The box around the shape, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            var bounds = Bounds.Empty;
            foreach (var piece in Pieces)
                bounds = bounds.Including(piece.Bounds);
            return bounds;
        }
    }

    /// <summary>New at every enabling, so that a pooled object starts with no overlaps; 0 while switched off.</summary>
    internal int Id { get; private set; }

    /// <summary><see cref="Body"/> as of the last refresh of the index.</summary>
    internal Body? Owner { get; set; }
    internal bool IsStale { get; set; }
    internal bool HasChanged { get; set; }
    internal Piece[] Pieces { get; private set; } = [];

    /// <summary>Appends the surface in world space, three corners a triangle, facing <c>Cross(b - a, c - a)</c>.</summary>
    public void AppendTriangles(List<Vector3> corners)
    {
        Place();
        foreach (var piece in Pieces)
            piece.AppendTriangles(corners);
    }

    internal void Invalidate() => index?.Invalidate(this);

    /// <summary>Brings the pieces to where the transform is now.</summary>
    internal void Place()
    {
        if (Pieces.Length == 0)
            Pieces = CreatePieces();
        PlacePieces(Transform.WorldMatrix);
    }

    protected override void OnEnable()
    {
        index = SceneObject.Simulation.Service<PhysicsSystem>().Index;
        Id = index.NextId();
        invalidate ??= Invalidate;
        Transform.Moved += invalidate;
        SceneObject.LayerChanged += invalidate;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= invalidate;
        SceneObject.LayerChanged -= invalidate;
        Invalidate();
        Id = 0;
        index = null;
    }

    private protected abstract Piece[] CreatePieces();

    private protected abstract void PlacePieces(in Matrix4x4 world);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
