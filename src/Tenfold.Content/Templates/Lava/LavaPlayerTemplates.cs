using Tenfold.Content.Actors;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.Survival.Lava;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.Lava;

/// <summary>
/// The player of both lava modes, one template for each premium character: the common player with a sensor that
/// finds the ladder in front and a pair of wings on its back, folded away until the wing booster.
/// </summary>
public static class LavaPlayerTemplates
{
    /// <summary>The player's parts are built at twice their size, as its root spawns at half scale.</summary>
    private const float Inner = 2f;

    /// <summary>Low on the body, so that the player leaves a ladder with its feet near the top and jumps clear.</summary>
    private const float ClimbProbeHeight = 0.6f;

    /// <summary>From the body's axis to a little past the ladder's face while the body touches the wall.</summary>
    private const float ClimbProbeReach = 0.6f;

    private static readonly Mesh Wings = MeshBuilder.Make(b =>
        b.Mirrored(side =>
            side.Extrude(
                    new Vector3(0.3f, 0.12f, -0.2f),
                    Outlines.Oval(new Vector2(0.36f, 0.16f), 18),
                    0.05f,
                    Paint.Shiny(Palette.White),
                    new Vector3(0f, -30f, 28f)
                )
                .Extrude(
                    new Vector3(0.26f, -0.06f, -0.2f),
                    Outlines.Oval(new Vector2(0.26f, 0.1f), 14),
                    0.06f,
                    Paint.Glowing(Palette.Gold, 0.3f),
                    new Vector3(0f, -30f, -12f)
                )
        )
    );

    public static List<Template> All { get; } =
    [
        .. Enum.GetValues<CharacterSpecialType>()
            .Select(type => new Template($"LavaPlayer {type}", root => Build(root, type))),
    ];

    private static void Build(SceneObject root, CharacterSpecialType type)
    {
        var player = new LavaPlayer();
        var model = PlayerTemplates.Build(root, type, player);
        root.Get<Body>().UseGravity = true;

        player.sensorClimb = root.AddChild("ClimbProbe", Vector3.UnitY * ClimbProbeHeight * Inner)
            .Add(
                new Sensor
                {
                    hitMask = Masks.Ladder,
                    hitTriggers = true,
                    raycastLength = ClimbProbeReach,
                }
            );

        var wing = model[Joint.Back].SceneObject.AddChild("Wing");
        wing.Add(new MeshRenderer(Wings));
        wing.SetActive(false);
        player.wing = wing;
    }
}
