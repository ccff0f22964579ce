using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Templates.HideSneak;

/// <summary>The seekers' foam bat, the streak its head leaves in a swing and the star that flashes where it lands.</summary>
internal static class Weapons
{
    private const float StreakWidth = 0.4f;
    private const float StreakSeconds = 0.22f;
    private static readonly Vector3 Head = new(0f, 0f, 0.9f);

    // Blended, not added: on the pale sand and tiles an added streak vanishes into white.
    private static readonly Color StreakColour = Color.Hex(0xFFFFFF).WithAlpha(0.75f);

    private static readonly Mesh StreakPiece = MeshBuilder.Make(b =>
        b.Box(Vector3.Zero, Vector3.One, Paint.Glowing(0xFFFFFF), 0f)
    );

    public static readonly Mesh Bat = MeshBuilder.Make(b =>
        b.Cylinder(new Vector3(0f, 0f, 0.25f), 0.06f, 0.5f, (Paint)0x6B4A2B, 0.02f, new Vector3(90f, 0f, 0f))
            .Cylinder(new Vector3(0f, 0f, 0.75f), 0.14f, 0.6f, Paint.Shiny(0xFF5A5F), 0.06f, new Vector3(90f, 0f, 0f))
    );

    private static readonly Mesh Star = MeshBuilder.Make(b =>
        b.Sphere(Vector3.Zero, 0.3f, Paint.Glowing(0xFFE36A)).Sphere(Vector3.Zero, 0.18f, Paint.Glowing(0xFFFFFF))
    );

    /// <summary>A bat in the hand, pointing along the grip's +Z, with a trigger along its head.</summary>
    public static SceneObject Stick(SceneObject grip, string name, float scale = 1f)
    {
        var weapon = grip.AddChild(name);
        weapon.Transform.LocalScale = new Vector3(scale);
        weapon.Add(new MeshRenderer(Bat));
        weapon.Add(
            new BoxCollider
            {
                Size = new Vector3(0.5f, 0.5f, 1.1f),
                Center = new Vector3(0f, 0f, 0.6f),
                IsTrigger = true,
                Enabled = false,
            }
        );
        return weapon;
    }

    /// <summary>The streak behind the bat's head, off until a swing's live part switches it on.</summary>
    public static TrailRenderer Streak(SceneObject weapon)
    {
        var trail = weapon
            .AddChild("Swing streak", Head)
            .Add(
                new TrailRenderer(StreakPiece)
                {
                    Width = StreakWidth,
                    Lifetime = StreakSeconds,
                    Color = StreakColour,
                    Material = Material.Glass,
                }
            );
        trail.Enabled = false;
        return trail;
    }

    public static SceneObject Flash(SceneObject weapon)
    {
        var flash = weapon.AddChild("Hit flash", Head);
        flash.Add(new MeshRenderer(Star, Material.Glass));
        flash.SetActive(false);
        return flash;
    }
}
