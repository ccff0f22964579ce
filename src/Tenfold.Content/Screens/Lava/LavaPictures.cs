/*
 * Builds the icon sprites for the lava HUDs from small models described in code. Static
 * initialisers pass a builder callback to Icons.Flat once and keep the sprite that comes back, so
 * later reads share one instance. LavaHudScreen reads them while it lays out its buttons and
 * warning. Up and Down both go through Arrow and differ only in roll.
 */
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Content.Screens.Kit;

namespace Tenfold.Content.Screens.Lava;

/// <summary>The pictures on the lava HUDs' buttons, rendered from small models the first time that each is shown.</summary>
internal static class LavaPictures
{
    /// <summary>
    /// Only the half at positive X is described, a white oval tilted 30 degrees above a smaller
    /// gold one; Mirrored supplies the other. The red sphere sits on the centre line, so it is
    /// added outside that callback.
    /// </summary>
    public static Sprite Wing { get; } =
        Icons.Flat(b =>
            b.Mirrored(side =>
                    side.Extrude(
                            new Vector3(0.42f, 0.18f, 0f),
                            Outlines.Oval(new Vector2(0.5f, 0.24f), 20),
                            0.2f,
                            Paint.Shiny(Palette.White),
                            new Vector3(0f, 0f, 30f)
                        )
                        .Extrude(
                            new Vector3(0.36f, -0.16f, 0.05f),
                            Outlines.Oval(new Vector2(0.38f, 0.16f), 16),
                            0.2f,
                            Palette.Gold,
                            new Vector3(0f, 0f, -10f)
                        )
                )
                .Sphere(Vector3.Zero, 0.22f, Palette.Red, 16)
        );

    public static Sprite Up { get; } = Arrow(0f);

    /// <summary>
    /// Half a turn about Z points the same arrow the other way.
    /// </summary>
    public static Sprite Down { get; } = Arrow(180f);

    /// <summary>A lava drop, for the warning that the lava is close.</summary>
    public static Sprite Drop { get; } =
        Icons.Flat(b =>
            b.Sphere(new Vector3(0f, -0.2f, 0f), 0.46f, Paint.Glowing(Palette.Orange, 0.6f), 20)
                .Extrude(
                    new Vector3(0f, 0.1f, 0f),
                    Outlines.Gable(0.8f, 0.72f),
                    0.5f,
                    Paint.Glowing(Palette.Orange, 0.6f)
                )
                .Sphere(new Vector3(-0.18f, -0.1f, 0.4f), 0.1f, Paint.Shiny(Palette.Yellow), 10)
        );

    private static ModelSprite Arrow(float roll) =>
        Icons.Flat(b =>
            b.Extrude(
                new Vector3(0f, 0f, 0f),
                Outlines.Arrow(1.5f, 1.1f),
                0.3f,
                Paint.Shiny(Palette.White),
                new Vector3(0f, 0f, roll)
            )
        );
}
