using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Screens.Debug;

/// <summary>
/// The recording hand's pictures: a pointing hand seen from its back, its finger lifted or pressed, in three kinds.
/// Both poses keep the fingertip on the same spot, so the hand taps without jumping.
/// </summary>
internal static class HandPictures
{
    private const int Size = 192;

    /// <summary>The camera sits on the hand's -Z side, which is its back.</summary>
    private const float Back = 0f;
    private const float FieldOfView = 20f;

    /// <summary>Half the side of the square that every picture frames.</summary>
    private const float Half = 1.3f;

    /// <summary>The share of the picture that the frame fills, the rest being the pictures' usual margin.</summary>
    private const float Fill = 1f / 1.06f;

    /// <summary>A pressed hand shrinks a little about its fingertip, and its finger is foreshortened.</summary>
    private const float PressedScale = 0.9f;
    private const float PressedLift = 0.2f;

    /// <summary>The outline is the hand again in ink, each shape grown by this much, just behind it.</summary>
    private const float OutlineGrowth = 0.055f;
    private const float OutlineDepth = 0.3f;

    /// <summary>The fingertip, in the frame's units from its centre.</summary>
    private static readonly Vector2 Tip = new(-0.33f, 1.13f);

    private static readonly Bounds Frame = new(new Vector3(-Half, -Half, -0.01f), new Vector3(Half, Half, 0.01f));
    private static readonly Paint Ink = Paint.Shiny(0x262A3D, 0.1f);

    private static readonly Kind[] Kinds =
    [
        new(Paint.Shiny(0xF8F8FC, 0.35f), Paint.Shiny(0xE1E4EE, 0.3f), null, IsGlove: true),
        new(0xF5C7A1, 0x3D7BFF, Paint.Shiny(0xFFE3E8, 0.6f), IsGlove: false),
        new(0x8A5638, 0xFF8A2E, Paint.Shiny(0xC99A84, 0.6f), IsGlove: false),
    ];

    public static IReadOnlyList<Sprite> FingerUp { get; } = [.. Kinds.Select(kind => Picture(kind, pressed: false))];

    public static IReadOnlyList<Sprite> FingerDown { get; } = [.. Kinds.Select(kind => Picture(kind, pressed: true))];

    /// <summary>Where the fingertip lies in each kind's pictures, as a share from the bottom left.</summary>
    public static IReadOnlyList<Vector2> FingerTips { get; } =
    [.. Kinds.Select(_ => new Vector2(0.5f) + Tip / (2f * Half) * Fill)];

    private static ModelSprite Picture(Kind kind, bool pressed)
    {
        var mesh = new Lazy<Mesh>(() =>
            MeshBuilder.Make(b =>
            {
                var tip = new Vector3(Tip, 0f);
                using var press = b.At(tip, default, new Vector3(pressed ? PressedScale : 1f));
                var lift = pressed ? PressedLift : 0f;
                using (b.At(new Vector3(0f, 0f, OutlineDepth)))
                    Hand(b, kind with { Skin = Ink, Cuff = Ink, Nail = null }, lift, OutlineGrowth);
                Hand(b, kind, lift, 0f);
            })
        );
        return new ModelSprite(
            Size,
            Size,
            () => [new DrawItem(mesh.Value, Material.Lit, Matrix4x4.Identity, Color.White)]
        )
        {
            Yaw = Back,
            Pitch = 0f,
            FieldOfView = FieldOfView,
            Frame = Frame,
        };
    }

    /// <summary>
    /// The hand about its fingertip; a pressed one lifts all but the fingertip, so the finger looks shorter. Every
    /// shape is grown by <paramref name="grow"/>, which makes the outline.
    /// </summary>
    private static void Hand(MeshBuilder b, Kind kind, float lift, float grow)
    {
        // Depths are given towards the camera, which looks from -Z.
        Vector3 At(float x, float y, float z = 0f) => new Vector3(x - Tip.X, y + lift - Tip.Y, -z);
        Vector3 Grown(float x, float y, float z) => new(x + 2f * grow, y + 2f * grow, z + 2f * grow);

        b.RoundBox(At(0.05f, -0.12f), Grown(0.98f, 0.9f, 0.46f), 0.22f + grow, kind.Skin);
        b.Capsule(At(-0.33f, 0.25f, 0.02f), At(-0.33f, 0.98f - lift, 0.02f), 0.15f + grow, kind.Skin);
        for (var knuckle = 0; knuckle < 3; knuckle++)
        {
            var x = -0.05f + knuckle * 0.25f;
            var top = 0.36f - knuckle * 0.05f;
            b.Capsule(At(x, top), At(x, top - 0.2f, 0.22f), 0.135f + grow, kind.Skin);
        }
        b.Capsule(At(-0.3f, -0.28f, 0.12f), At(-0.62f, 0.05f, 0.18f), 0.14f + grow, kind.Skin);
        if (kind.Nail is { } nail)
            b.Sphere(At(-0.33f, 0.93f - lift, 0.135f), new Vector3(0.09f, 0.1f, 0.03f), nail);

        if (kind.IsGlove)
        {
            if (grow == 0f)
            {
                for (var seam = 0; seam < 3; seam++)
                    b.Box(At(-0.02f + seam * 0.22f, -0.12f, 0.235f), new Vector3(0.035f, 0.42f, 0.02f), Ink, 0.01f);
            }
            b.Cylinder(At(0.05f, -0.72f), 0.43f + grow, 0.34f + 2f * grow, kind.Cuff, 0.1f);
            b.Torus(At(0.05f, -0.56f), 0.43f, 0.08f + grow, kind.Cuff);
            return;
        }
        b.Cylinder(At(0.05f, -0.62f), 0.38f + grow, 0.2f + 2f * grow, kind.Skin, 0.06f);
        b.Cylinder(At(0.05f, -0.95f), 0.46f + grow, 0.5f + 2f * grow, kind.Cuff, 0.12f);
    }

    private readonly record struct Kind(Paint Skin, Paint Cuff, Paint? Nail, bool IsGlove);
}
