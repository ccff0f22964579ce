/*
 * Builds gallery shots of character meshes: one line-up for each kind of look, and one sheet of
 * motions. Lineup wraps a sequence of meshes in a Shot whose callback poses and captures them, and
 * Dressed makes such a sequence from an enum. Motions instead holds one outfit fixed and varies
 * the clip and phase.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Game.Actors;

namespace Playtest.Shots;

/// <summary>Every look and every motion of the shared rig.</summary>
internal sealed class CharacterShots : IShotSet
{
    private const float Behind = 150f;

    public IEnumerable<Shot> Shots =>
        [
            Lineup("bots", Enum.GetValues<PlayerType>().Select(Cast.MeshOf).Prepend(Cast.MeshOf(default(Outfit))), 3),
            Lineup("skins", Dressed<SkinType>(skin => new(skin)), 6),
            Lineup("hairs", Dressed<HairType>(hair => new(Hair: hair)), 6),
            Lineup("packs", Dressed<BaloType>(balo => new(Balo: balo)), 5, Behind),
            Lineup("premiums", Dressed<CharacterSpecialType>(type => new(Premium: type)), 6),
            new("looks-motions", Motions),
        ];

    /// <summary>
    /// Takes in each value of the enum, so a new member gets its figure without a change here. The
    /// selects are lazy: the meshes are made when the gallery enumerates them, not when the shot is
    /// listed.
    /// </summary>
    private static IEnumerable<Mesh> Dressed<T>(Func<T, Outfit> outfit)
        where T : struct, Enum => Enum.GetValues<T>().Select(outfit).Select(Cast.MeshOf);

    private static Shot Lineup(string name, IEnumerable<Mesh> meshes, int columns, float yaw = 20f) =>
        new(
            $"looks-{name}",
            studio =>
            {
                // Idle at phase 0 gives all figures the same stance, leaving the look as the
                // difference between them.
                studio.Gallery(meshes.Select(mesh => CharacterModel.Posed(mesh, Clips.Idle, 0f)), columns, yaw);
                studio.Capture();
            }
        );

    private static void Motions(Studio studio)
    {
        (AnimationClip Clip, float Phase)[] moments =
        [
            (Clips.Run, 0.25f),
            (Clips.CarryRun, 0.75f),
            (Clips.Pick, 0.4f),
            (Clips.Jump, 0.35f),
            (Clips.Fall, 0.2f),
            (Clips.Land, 0.3f),
            (Clips.Climb, 0.25f),
            (Clips.Fly, 0.2f),
            (Clips.Swing, 0.28f),
            (Clips.Swing, 0.45f),
            (Clips.Slam, 0.45f),
            (Clips.Die, 1f),
            (Clips.GetUp, 0.3f),
            (Clips.Dance, 0.25f),
            (Clips.Smell, 0.3f),
            (Clips.Stunned, 0.2f),
            (Clips.Stomp, 0.25f),
        ];
        var player = Cast.MeshOf(new Outfit(Balo: BaloType.Balo1));
        // The box form has its own mesh and clip, so it can't join the moments, which are all
        // posed on the player mesh.
        var box = CharacterModel.Posed(Cast.MeshOf(Cast.BoxForm), Clips.BoxScuttle, 0.25f);
        // Seventeen moments and the box make 18 figures, which fill three rows of six.
        studio.Gallery(
            moments.Select(moment => CharacterModel.Posed(player, moment.Clip, moment.Phase)).Append(box),
            6,
            40f
        );
        studio.Capture();
    }
}
