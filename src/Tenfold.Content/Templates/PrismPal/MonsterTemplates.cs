/*
 * Defines two separate templates: a flat sight cone with its EnemyVisionCustom, and a flying
 * monster with its model, warning mark and animation. The cone's drawn fan and its vision
 * component read the same range and angle, so what the player sees matches the values used for
 * sight. Both the fan and warning meshes are built on first use and then shared by later
 * instances.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Monsters;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Content.Templates.PrismPal;

/// <summary>The flying monster, and the sight cone that it casts on the ground below.</summary>
public static class MonsterTemplates
{
    public const float ConeRange = 4.5f;
    public const float ConeAngle = 50f;

    private const float FlyerScale = 1.5f;
    private const float CruiseSpeed = 5f;
    private const int ConeSides = 14;
    private const float ConeLift = 0.05f;

    // Solid enough to read as danger on the palest floors.
    private static readonly Color ConeTint = Color.Hex(0xFF5A1F).WithAlpha(0.5f);

    /// <summary>
    /// Splits the angle into 14 equal triangles from the origin, each about 3.57 degrees wide. The
    /// first spans −25 to about −21.43 and the last ends at 25, so the fan is centred on yaw 0.
    /// </summary>
    private static readonly Lazy<Mesh> FanMesh = new(() =>
        MeshBuilder.Make(b =>
        {
            for (var i = 0; i < ConeSides; i++)
            {
                var a = -ConeAngle / 2f + ConeAngle * i / ConeSides;
                var c = a + ConeAngle / ConeSides;
                b.Sail(Vector3.Zero, Vectors.FromYaw(c) * ConeRange, Vectors.FromYaw(a) * ConeRange, ConeTint);
            }
        })
    );

    /// <summary>
    /// An exclamation mark: the bar spans 0.05 to 0.65 and the dot hangs below it, centred at −0.1.
    /// </summary>
    private static readonly Lazy<Mesh> WarningMesh = new(() =>
        MeshBuilder.Make(b =>
            b.RoundBox(new(0, 0.35f, 0), new(0.22f, 0.6f, 0.22f), 0.08f, Paint.Glowing(0xFF3B3B, 0.5f))
                .Sphere(new(0, -0.1f, 0), 0.13f, Paint.Glowing(0xFF3B3B, 0.5f))
        )
    );

    public static Template Cone { get; } =
        new(
            "SightCone",
            root =>
            {
                // The small lift keeps the fan off the floor's plane, where the two surfaces would
                // flicker.
                root.AddChild("Fan", Vector3.UnitY * ConeLift).Add(new MeshRenderer(FanMesh.Value, Material.Glass));
                root.Add(new EnemyVisionCustom { range = ConeRange, angle = ConeAngle });
            }
        );

    public static Template Flyer { get; } =
        new(
            "FlyingMonster",
            root =>
            {
                var model = new CharacterModel(root, Cast.MeshOf(MonsterModels.Puffwing), Graphs.Monster, FlyerScale);
                var warning = root.AddChild("Warning", Vector3.UnitY * 3.4f);
                warning.Add(new MeshRenderer(WarningMesh.Value, Material.Lit));
                var monster = root.Add(
                    new MonsterYellow
                    {
                        warning = warning,
                        animator = model.Animator,
                        speed = CruiseSpeed,
                    }
                );
                // MonsterAnimation goes on the model's root rather than the monster's, and needs
                // the monster component, so it comes last.
                model.Root.Add(new MonsterAnimation { monster = monster });
            }
        );
}
