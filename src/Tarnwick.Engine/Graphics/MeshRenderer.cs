namespace Tarnwick.Engine.Graphics;

/// <summary>Shows a mesh at its object, or on a rig.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Lit;

    /// <summary>Multiplies the mesh's colours. Copies that differ only in tint still share one draw call.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted over the lit result by its alpha: a hit flash.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>With a rig, each vertex is given in the space of its <see cref="Vertex.Joint"/> and follows that transform.</summary>
    public Transform[]? Joints { get; set; }

    internal int Slot { get; set; }

    protected override void OnEnable() => SceneObject.Simulation.Service<GraphicsSystem>().Add(this);

    protected override void OnDisable() => SceneObject.Simulation.Service<GraphicsSystem>().Remove(this);
}
