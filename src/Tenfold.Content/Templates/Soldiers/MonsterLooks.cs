using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Templates.Soldiers;

/// <summary>The monsters' bodies: a lidded bowl on legs for the toilet hunts, a lanky furball for the rainbow game.</summary>
public static class MonsterLooks
{
    private const uint Porcelain = 0xF4F7FBu;
    private const uint Water = 0x5EC8F2u;

    public static Look Toilet(uint trim) =>
        new(
            $"Toilet{trim:X6}",
            b =>
                new Figure(Porcelain, trim, 0x3A3F5Cu, trim)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Cylinder(new(0, 0.18f, 0), 0.36f, 0.46f, Porcelain, 0.08f)
                    .Box(new(0, 0.42f, -0.3f), new(0.62f, 0.5f, 0.22f), Porcelain, 0.08f)
                    .Disc(new(0, 0.42f, 0.02f), 0.3f, Water)
                    .On(Joint.Head)
                    .Sphere(new(0, 0.3f, 0), new Vector3(0.38f, 0.34f, 0.34f), Porcelain)
                    .Box(new(0, 0.62f, -0.05f), new(0.6f, 0.06f, 0.5f), trim, 0.03f, new(-12, 0, 0))
                    .Eyes(1.3f, 0.16f)
                    .Brows(Ink, -12f)
                    .Box(new(0, 0.16f, 0.33f), new(0.3f, 0.06f, 0.05f), Ink, 0.02f)
        );

    public static Look Furball(uint fur, uint belly) =>
        new(
            $"Furball{fur:X6}",
            b =>
                new Figure(fur, fur, fur, Ink)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Sphere(new(0, 0.22f, 0), new Vector3(0.42f, 0.5f, 0.38f), fur)
                    .Sphere(new(0, 0.2f, 0.22f), new Vector3(0.26f, 0.32f, 0.18f), belly)
                    .On(Joint.Head)
                    .Sphere(new(0, 0.24f, 0), new Vector3(0.34f, 0.3f, 0.32f), fur)
                    .Mirrored(s => s.Spike(new(0.2f, 0.44f, 0), new(0.3f, 0.72f, -0.05f), 0.07f, fur))
                    .Eyes(1.5f, 0.14f)
                    .Box(new(0, 0.1f, 0.3f), new(0.26f, 0.1f, 0.05f), Ink, 0.03f)
                    .Mirrored(s => s.Box(new(0.07f, 0.06f, 0.32f), new(0.05f, 0.07f, 0.03f), White, 0.01f))
        );

    public static Mesh MeshOf(Look look) => Cast.MeshOf(look);
}
