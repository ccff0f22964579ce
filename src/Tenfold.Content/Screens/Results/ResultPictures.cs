/*
 * Describes each picture as a list of simple shapes and turns it into a sprite through Picture,
 * which gives all of them the same size, angle and frame. The sprites are made once, when the
 * class is first used, but a mesh is built only when its sprite asks for something to draw.
 * Windows use some pictures directly, while Wire puts the coin and the boosters into the game's
 * sprite collection.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Props.Palette;

namespace Tenfold.Content.Screens.Results;

/// <summary>The gold coin and the three boosters, as pictures of small models. Each is built when first shown.</summary>
internal static class ResultPictures
{
    private const int PictureSize = 192;
    private const float FacingYaw = 190f;

    /// <summary>
    /// One frame for all pictures keeps their scales equal, so new shapes should fit within 0.62 of
    /// the centre. It must stay above the sprites: static fields are set in the order they are
    /// written, and Picture reads this one while the sprites below are being made.
    /// </summary>
    private static readonly Bounds Around = new(new Vector3(-0.62f), new Vector3(0.62f));

    /// <summary>
    /// The discs are turned by 90 degrees so that their flat side faces the viewer. Each inner
    /// layer is deeper than the one around it, 0.16, then 0.2, then 0.26, so it stands out on both
    /// faces instead of being buried.
    /// </summary>
    public static Sprite Coin { get; } =
        Picture(b =>
            b.Cylinder(Vector3.Zero, 0.55f, 0.16f, Gold, 0.04f, new Vector3(90f, 0f, 0f), 28)
                .Cylinder(Vector3.Zero, 0.43f, 0.2f, Gold.Darker(0.12f), 0.02f, new Vector3(90f, 0f, 0f), 28)
                .Extrude(Vector3.Zero, Outlines.Star(0.3f), 0.26f, Paint.Shiny(0xFFE27A))
        );

    /// <summary>
    /// The thin white strip sits on the lower red box: that box is 0.38 deep, so its face is at z
    /// -0.19, and the strip reaches from there to -0.21.
    /// </summary>
    public static Sprite Speed { get; } =
        Picture(b =>
            b.RoundBox(new Vector3(0.02f, -0.34f, 0f), new Vector3(0.98f, 0.16f, 0.42f), 0.07f, White)
                .RoundBox(new Vector3(-0.12f, -0.12f, 0f), new Vector3(0.7f, 0.34f, 0.38f), 0.14f, Red)
                .RoundBox(new Vector3(-0.3f, 0.14f, 0f), new Vector3(0.34f, 0.4f, 0.36f), 0.12f, Red)
                .Box(new Vector3(-0.02f, -0.04f, -0.2f), new Vector3(0.3f, 0.05f, 0.02f), White, 0f)
                .Extrude(new Vector3(0.32f, 0.26f, -0.05f), Outlines.Bolt(0.62f), 0.1f, Paint.Glowing(Yellow, 0.3f))
        );

    /// <summary>
    /// Layered like the coin, with depths of 0.14, 0.2 and 0.24 from the rim to the star.
    /// </summary>
    public static Sprite Shield { get; } =
        Picture(b =>
            b.Extrude(Vector3.Zero, Outlines.Oval(new Vector2(0.46f, 0.56f), 24), 0.14f, Blue)
                .Extrude(Vector3.Zero, Outlines.Oval(new Vector2(0.36f, 0.46f), 24), 0.2f, Teal)
                .Extrude(Vector3.Zero, Outlines.Star(0.24f), 0.24f, Paint.Shiny(White))
        );

    /// <summary>A heart with a plaster across it, for a life that was lost.</summary>
    public static Sprite Heart { get; } =
        Picture(b =>
            b.Extrude(new Vector3(0f, 0.07f, 0f), Outlines.Heart(0.56f), 0.3f, Paint.Shiny(Red))
                .Extrude(
                    new Vector3(-0.3f, 0.3f, 0f),
                    Outlines.Oval(new Vector2(0.1f, 0.07f), 12),
                    0.34f,
                    Paint.Shiny(0xFFB3B3)
                )
                .Box(
                    new Vector3(0.08f, -0.02f, 0f),
                    new Vector3(0.7f, 0.2f, 0.36f),
                    Cream,
                    0.05f,
                    new Vector3(0f, 0f, -30f)
                )
        );

    /// <summary>
    /// The bark band is 0.02 higher and deeper than the wooden box, so it shows by 0.01 on each
    /// side rather than sharing a surface with it. The two lime bars have one centre and swapped
    /// sides, which makes a plus.
    /// </summary>
    public static Sprite MoreBox { get; } =
        Picture(b =>
            b.Box(new Vector3(0f, -0.08f, 0f), new Vector3(0.74f, 0.62f, 0.74f), Wood, 0.06f)
                .Box(new Vector3(0f, -0.08f, 0f), new Vector3(0.16f, 0.64f, 0.76f), Bark, 0f)
                .Box(new Vector3(0.3f, 0.4f, -0.3f), new Vector3(0.36f, 0.1f, 0.1f), Lime, 0.04f)
                .Box(new Vector3(0.3f, 0.4f, -0.3f), new Vector3(0.1f, 0.36f, 0.1f), Lime, 0.04f)
        );

    /// <summary>Fills the collection's gold picture and the booster lists, which go by <see cref="RewardItemType"/>.</summary>
    public static void Wire(SpriteCollection sprites)
    {
        sprites.goldSp = Coin;
        // The place in the list is what counts: 0 is Speed, 1 Shield and 2 MoreBox. Keep both
        // lists in the same order as the enum's values.
        sprites.itemRewards = [Speed, Shield, MoreBox];
        sprites.boosterItems = [Speed, Shield, MoreBox];
    }

    private static ModelSprite Picture(Action<MeshBuilder> shapes)
    {
        // The sprite may call its draw function more than once; the lazy value makes the mesh at
        // the first call and returns the same one after that.
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Make(shapes));
        return new ModelSprite(
            PictureSize,
            PictureSize,
            () => [new DrawItem(mesh.Value, Material.Lit, Matrix4x4.Identity, Color.White)]
        )
        {
            Yaw = FacingYaw,
            Pitch = 8f,
            Frame = Around,
        };
    }
}
