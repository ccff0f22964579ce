using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Templates.ColorBlocks;

/// <summary>
/// The four block shapes, painted in white and light grey so that a tint colours the top and shades the sides. Each
/// has its origin on its top face, and every one of a kind shares its mesh, so a grid draws in one instanced call.
/// </summary>
public static class BlockMeshes
{
    /// <summary>The square that the block stands for on the grid; neighbours touch, so paths run over the seams.</summary>
    public const float Footprint = 4.5f;
    public const float Depth = 1.4f;

    private const float Top = 4.3f;
    private const uint Face = 0xFFFFFF;
    private const uint Side = 0xC8C8D2;
    private const uint Under = 0x8E8EA0;

    public static Mesh Of(BlockType type) =>
        type switch
        {
            BlockType.Circle => Circle,
            BlockType.Square => Square,
            BlockType.Sphere => Sphere,
            _ => Hexagon,
        };

    private static readonly Mesh Square = MeshBuilder.Make(b =>
        b.Box(new(0f, -0.12f, 0f), new(Top, 0.24f, Top), Face, 0.14f)
            .Box(new(0f, -Depth / 2f - 0.1f, 0f), new(Top - 0.2f, Depth - 0.2f, Top - 0.2f), Side, 0.18f)
            .Box(new(0f, -Depth, 0f), new(Top - 0.7f, 0.3f, Top - 0.7f), Under, 0.1f)
    );

    private static readonly Mesh Circle = MeshBuilder.Make(b =>
        b.Cylinder(new(0f, -0.12f, 0f), Top / 2f + 0.15f, 0.24f, Face, 0.1f, sides: 28)
            .Cylinder(new(0f, -Depth / 2f - 0.1f, 0f), Top / 2f, Depth - 0.2f, Side, 0.15f, sides: 28)
            .Torus(new(0f, -0.3f, 0f), Top / 2f + 0.05f, 0.12f, Under, sides: 28)
    );

    private static readonly Mesh Hexagon = MeshBuilder.Make(b =>
        b.Cylinder(new(0f, -0.12f, 0f), Top / 2f + 0.3f, 0.24f, Face, 0.1f, sides: 6)
            .Cylinder(new(0f, -Depth / 2f - 0.1f, 0f), Top / 2f + 0.1f, Depth - 0.2f, Side, 0.15f, sides: 6)
            .Cylinder(new(0f, -Depth - 0.1f, 0f), Top / 2f - 0.4f, 0.3f, Under, 0.1f, sides: 6)
    );

    /// <summary>A ball cut flat on top: a wide disc to stand on over a rounded belly.</summary>
    private static readonly Mesh Sphere = MeshBuilder.Make(b =>
        b.Cylinder(new(0f, -0.14f, 0f), Top / 2f + 0.12f, 0.28f, Face, 0.12f, sides: 24)
            .Dome(new(0f, -0.28f, 0f), new Vector3(Top / 2f, Depth * 1.1f, Top / 2f), Side, new(180f, 0f, 0f))
    );
}
