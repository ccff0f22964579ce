/*
 * Models the round faces that EffectLooks shows for an EffectType without a recipe of its own. Of
 * lays down the head and a dark disc behind it, then Features adds the eyes and mouth that suit
 * the type, sharing Eyes, Squints and Smile between faces. The face looks along minus z, and
 * features are placed at depths near Front so that they break the surface of the head.
 */
using Tenfold.Content.Models.Kit;
using Tenfold.Game.Actors;

namespace Tenfold.Content.Effects;

/// <summary>The bubbles of feeling that pop over a character: a round face, each with its own eyes and mouth.</summary>
internal static class EmojiFaces
{
    private const uint Face = 0xFFD23Fu;
    private const uint Ink = 0x2A2140u;
    private const uint Blush = 0xFF7FA0u;
    private const uint Tear = 0x5EC8FFu;
    /// <summary>
    /// Lies just inside the head, whose front is at -0.5, because the head curves away. At an eye's
    /// centre, x 0.16 and y 0.1, the surface is at about -0.46, and the eye's own 0.05 brings it
    /// out to -0.47. Cheeks and tears sit further out, so they add to this value to follow the
    /// curve.
    /// </summary>
    private const float Front = -0.42f;

    public static Mesh Of(EffectType type) =>
        MeshBuilder.Make(b =>
        {
            b.Sphere(default, 0.5f, Paint.Shiny(Face, 0.5f), 16);
            // A radius of 0.56 against the head's 0.5 leaves a dark rim of 0.06 showing all round
            // from the front.
            b.Extrude(new Vector3(0f, 0f, 0.1f), Outlines.Oval(new Vector2(0.56f), 24), 0.05f, Ink);
            Features(b, type);
        });

    private static void Features(MeshBuilder b, EffectType type)
    {
        switch (type)
        {
            case EffectType.EmojiCool:
                // The dark bar takes the place of the eyes, so Eyes is not called.
                b.RoundBox(new Vector3(0f, 0.1f, Front), new Vector3(0.7f, 0.18f, 0.1f), 0.05f, Ink);
                Smile(b, 0.2f);
                break;
            case EffectType.EmojiCute:
                Eyes(b, 0.09f);
                b.Mirrored(s => s.Sphere(new Vector3(0.26f, -0.08f, Front + 0.05f), 0.08f, Blush, 8));
                Smile(b, 0.14f);
                break;
            case EffectType.EmojiDerp:
                // The pupils are set 0.06 and 0.05 nearer the front than their whites; at the same
                // depth the larger white would swallow them.
                b.Sphere(new Vector3(-0.16f, 0.12f, Front), 0.12f, 0xFFFFFFu, 8)
                    .Sphere(new Vector3(-0.13f, 0.08f, Front - 0.06f), 0.05f, Ink, 6)
                    .Sphere(new Vector3(0.17f, 0.1f, Front), 0.08f, 0xFFFFFFu, 8)
                    .Sphere(new Vector3(0.19f, 0.12f, Front - 0.05f), 0.035f, Ink, 6)
                    .Box(
                        new Vector3(0f, -0.18f, Front),
                        new Vector3(0.28f, 0.05f, 0.05f),
                        Ink,
                        0.02f,
                        new Vector3(0, 0, 12)
                    )
                    .Sphere(new Vector3(0.06f, -0.24f, Front), new Vector3(0.07f, 0.09f, 0.05f), 0xFF6A7Au, sides: 7);
                break;
            case EffectType.EmojiDisappointed:
                Eyes(b, 0.06f, -0.02f);
                // Turned by 90 where Smile turns by -90, which flips the arc into a frown. The
                // centre is lower than a smile's because the curve now rises above it.
                b.Torus(new Vector3(0f, -0.28f, Front), 0.14f, 0.035f, Ink, new Vector3(90, 0, 0), 150f, 10);
                break;
            case EffectType.EmojiHappy:
                Eyes(b, 0.07f);
                Smile(b, 0.22f);
                break;
            case EffectType.EmojiLaughCry:
                Squints(b);
                Smile(b, 0.24f);
                b.Mirrored(s =>
                    s.Sphere(new Vector3(0.34f, 0.02f, Front + 0.08f), new Vector3(0.06f, 0.11f, 0.05f), Tear, sides: 7)
                );
                break;
            case EffectType.EmojiLaughSweatdrop:
                Squints(b);
                Smile(b, 0.18f);
                b.Sphere(new Vector3(0.34f, 0.28f, Front + 0.1f), new Vector3(0.07f, 0.12f, 0.06f), Tear, sides: 7);
                break;
            case EffectType.EmojiSilly:
                Eyes(b, 0.07f);
                Smile(b, 0.16f);
                b.Sphere(
                    new Vector3(0.05f, -0.26f, Front + 0.02f),
                    new Vector3(0.1f, 0.12f, 0.06f),
                    0xFF6A7Au,
                    sides: 8
                );
                break;
            // Catches each type without a case, so a new one still gets a complete, mildly pleased
            // face.
            default:
                Eyes(b, 0.07f);
                Smile(b, 0.12f);
                break;
        }
    }

    /// <summary>
    /// Mirrored adds the second eye at x -0.16. The size is stretched to stand taller than wide:
    /// 0.09 becomes 0.072 by 0.108.
    /// </summary>
    private static void Eyes(MeshBuilder b, float size, float lift = 0f) =>
        b.Mirrored(s =>
            s.Sphere(
                new Vector3(0.16f, 0.1f + lift, Front),
                new Vector3(size * 0.8f, size * 1.2f, 0.05f),
                Ink,
                sides: 7
            )
        );

    private static void Squints(MeshBuilder b) =>
        b.Mirrored(s => s.Torus(new Vector3(0.16f, 0.08f, Front), 0.07f, 0.025f, Ink, new Vector3(90, 0, 0), 180f, 8));

    /// <summary>A grin whose width says how pleased the face is.</summary>
    private static void Smile(MeshBuilder b, float width) =>
        b.Torus(new Vector3(0f, -0.08f, Front), width, 0.035f, Ink, new Vector3(-90, 0, 0), 160f, 12);
}
