using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Models.Props;

/// <summary>A piece of scenery that stands on the origin and faces +Z. Its mesh is built once, when first needed.</summary>
/// <param name="solid">The box that blocks movement; zero for something to walk through.</param>
public sealed class Prop(string name, Vector3 solid, Action<MeshBuilder> shapes)
{
    private const int PropSides = 10;

    private readonly Lazy<Mesh> mesh = new(() =>
        MeshBuilder.Make(builder =>
        {
            builder.Sides = PropSides;
            shapes(builder);
        })
    );

    public string Name => name;
    public Vector3 Solid => solid;
    public Mesh Mesh => mesh.Value;
}
