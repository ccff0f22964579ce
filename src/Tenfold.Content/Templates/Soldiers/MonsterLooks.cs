/*
 * Describes a furry body in two colours as a Look, whose shapes wait in a lambda until a mesh is
 * made from it; SoldierTemplates falls back on it for a kind that has no model.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Templates.Soldiers;

/// <summary>The rainbow game's monster body, a lanky furball; the toilets have looks of their own.</summary>
public static class MonsterLooks
{
    /// <summary>
    /// The name carries the fur as six hex digits, so 0x3DC8FF gives "Furball3DC8FF". On picks the
    /// joint for the shapes after it, so the ears, eyes and mouth must follow the head's.
    /// </summary>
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
