using Tarnwick.Engine.Physics;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;

namespace Tenfold.Content.Maps.Kit;

/// <summary>
/// Composes a map's fixed geometry. Looks are merged into a few meshes by area, and every solid gets a collider under
/// <see cref="Solids"/>. Call <see cref="Finish"/> once at the end.
/// </summary>
public sealed partial class MapBuilder
{
    /// <summary>Large enough for few draw calls, small enough that what is behind the camera is culled.</summary>
    private const float ChunkSize = 32f;

    private readonly Dictionary<(Material, int, int), MeshBuilder> chunks = [];

    /// <param name="seed">Decoration depends on this alone, so a map looks the same on every visit.</param>
    public MapBuilder(SceneObject root, MapTheme theme, int seed = 1)
    {
        Root = root;
        Theme = theme;
        Dice = new Random(seed);
        Solids = root.AddChild("Solids");
    }

    public SceneObject Root { get; }
    public SceneObject Solids { get; }
    public MapTheme Theme { get; set; }
    public Random Dice { get; }

    /// <summary>The box round all the solids so far.</summary>
    public Bounds Extent { get; private set; } = Bounds.Empty;

    /// <summary>The mesh to add free shapes to, in map coordinates, for things near <paramref name="near"/>.</summary>
    public MeshBuilder Shapes(Vector3 near, Material? material = null)
    {
        var key = (
            material ?? Material.Scenery,
            (int)MathF.Floor(near.X / ChunkSize),
            (int)MathF.Floor(near.Z / ChunkSize)
        );
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new MeshBuilder();
    }

    /// <summary>An unseen solid box.</summary>
    public SceneObject Barrier(Vector3 center, Vector3 size, Vector3 angles = default) =>
        Solid(center, angles, new BoxCollider { Size = size }, size, isGround: false);

    /// <summary>An unseen solid box to stand on.</summary>
    public SceneObject Footing(Vector3 center, Vector3 size, Vector3 angles = default) =>
        Solid(center, angles, new BoxCollider { Size = size }, size, isGround: true);

    public SceneObject Trigger(string name, string tag, Vector3 center, Vector3 size)
    {
        var trigger = Root.AddChild(name, center);
        trigger.Tag = tag;
        trigger.Add(new BoxCollider { Size = size, IsTrigger = true });
        return trigger;
    }

    public Transform Marker(string name, Vector3 position, float yaw = 0f)
    {
        var marker = Root.AddChild(name, position).Transform;
        marker.LocalRotation = Rotations.FromYaw(yaw);
        return marker;
    }

    public List<Transform> Markers(string name, IEnumerable<Vector3> positions) =>
        [.. positions.Select((position, index) => Marker($"{name} {index}", position))];

    /// <summary>Stands a prop on <paramref name="foot"/> and returns its solid, if it has one.</summary>
    public SceneObject? Place(Prop prop, Vector3 foot, float yaw = 0f, float scale = 1f)
    {
        Decorate(prop, foot, yaw, scale);
        if (prop.Solid == Vector3.Zero)
            return null;

        var size = prop.Solid * scale;
        var solid = Barrier(foot + Vector3.UnitY * size.Y / 2f, size, new Vector3(0f, yaw, 0f));
        solid.Name = prop.Name;
        return solid;
    }

    /// <summary>Stands a prop on <paramref name="foot"/> for its looks alone.</summary>
    public void Decorate(Prop prop, Vector3 foot, float yaw = 0f, float scale = 1f, Material? material = null)
    {
        var shapes = Shapes(foot, material);
        using (shapes.At(foot, yaw, scale))
            shapes.Add(prop.Mesh);
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Dice.Next(choices.Count)];

    public void Finish()
    {
        var looks = Root.AddChild("Looks");
        foreach (var ((material, _, _), chunk) in chunks.Where(pair => !pair.Value.IsEmpty))
            looks.Add(new MeshRenderer(chunk.Build(), material));
        chunks.Clear();
    }

    private SceneObject Solid(Vector3 center, Vector3 angles, Collider collider, Vector3 size, bool isGround)
    {
        var solid = Solids.AddChild(isGround ? "Ground" : "Wall", center);
        solid.Transform.LocalAngles = angles;
        solid.Tag = isGround ? BuildConstants.Tags.Ground : SceneObject.Untagged;
        solid.Layer = isGround ? BuildConstants.Layers.Ground : BuildConstants.Layers.Default;
        solid.Add(collider);
        Extent = Extent.Including(Bounds.Around(Vector3.Zero, size).Transformed(solid.Transform.WorldMatrix));
        return solid;
    }
}
