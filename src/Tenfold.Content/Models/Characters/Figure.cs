/*
 * Builds a humanoid body from simple solids in the figure's own paints. Whole calls Body, which
 * calls Limbs, then adds the head and the shared face from Features. Every step draws into the
 * builder it is given and returns it, and Whole leaves it on the head. A design can start from any
 * of the three public stages.
 */
using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Models.Characters;

/// <summary>The toy humanoid's body in a set of colours. Designs start from it and add what makes them their own.</summary>
public sealed record Figure(Paint Skin, Paint Top, Paint Bottom, Paint Shoes)
{
    public const uint Fair = 0xFFD2AE,
        Tan = 0xE8A872,
        Brown = 0xA86B44,
        Ink = 0x2A2140,
        White = 0xFFFFFF,
        Gold = 0xFFC92E;

    /// <summary>
    /// When null, the hands take the skin's paint.
    /// </summary>
    public Paint? Gloves { get; init; }
    public bool HasLongSleeves { get; init; }

    /// <summary>Body, head and face.</summary>
    public MeshBuilder Whole(MeshBuilder b) => Head(Body(b), Skin).Smile().Eyes().Cheeks(Skin);

    /// <summary>
    /// Limbs moves the builder to other joints, so the torso is chosen after it. The boxes overlap
    /// from 0.05 to 0.2, where the slightly larger top covers the bottom.
    /// </summary>
    public MeshBuilder Body(MeshBuilder b) =>
        Limbs(b)
            .On(Joint.Torso)
            .RoundBox(new(0, 0.26f, 0), new(0.52f, 0.42f, 0.4f), 0.15f, Top)
            .RoundBox(new(0, 0.06f, 0), new(0.5f, 0.28f, 0.38f), 0.13f, Bottom);

    /// <summary>
    /// The sole's outline is a little larger than the shoe, 0.132 against 0.125, so a lighter rim
    /// shows.
    /// </summary>
    public MeshBuilder Limbs(MeshBuilder b) =>
        b.Arms(arm => arm.Capsule(new(0.01f, 0, 0), new(0.01f, -0.12f, 0), 0.088f, Top, sides: 8))
            .Hands(hand =>
                hand.Rod(new(0.01f, 0.02f, 0), new(0.01f, -0.11f, 0), 0.068f, HasLongSleeves ? Top : Skin, sides: 7)
                    .Sphere(new(0.01f, -0.15f, 0), 0.097f, Gloves ?? Skin, 9)
                    .Sphere(new(0, -0.11f, 0.085f), new Vector3(0.036f, 0.036f, 0.055f), Gloves ?? Skin, sides: 6)
            )
            .Legs(leg =>
                leg.Rod(new(0, 0.03f, 0), new(0, -0.26f, 0), 0.112f, Bottom, 0.088f)
                    .Dome(new(0, -0.335f, 0.045f), new(0.125f, 0.15f, 0.18f), Shoes, sides: 10)
                    .Extrude(
                        new(0, -0.355f, 0.045f),
                        Outlines.Oval(new(0.132f, 0.19f), 10),
                        0.05f,
                        Shoes.Lighter(0.75f),
                        new(90, 0, 0)
                    )
            );

    /// <summary>
    /// Skull selects the head joint for the ears and nose that follow. The ears sit at 0.38, half
    /// the skull's width.
    /// </summary>
    private static MeshBuilder Head(MeshBuilder b, Paint skin) =>
        b.Skull(skin)
            .Mirrored(side => side.Sphere(new(0.38f, 0.28f, 0.02f), new Vector3(0.055f, 0.08f, 0.055f), skin, sides: 6))
            .Sphere(new(0, 0.245f, 0.33f), new Vector3(0.04f, 0.03f, 0.035f), skin.Darker(0.07f), sides: 6);
}
