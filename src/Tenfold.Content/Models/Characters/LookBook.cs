/*
 * Turns looks into sprites that draw a posed model, and hands those sprites to the game through
 * Wire. Each walks the values of an enum and calls Picture for every one; Picture only stores a
 * function that will ask Cast for the mesh and pose it with Posed, so filling the lists builds no
 * mesh. The lists are filled when the class is initialised and follow the numeric order of their
 * enums.
 */
using Tenfold.Game.Actors;

namespace Tenfold.Content.Models.Characters;

/// <summary>The name and the picture of every look. A picture's meshes are built when it is first shown.</summary>
public static class LookBook
{
    private const int PictureSize = 256;
    private const float FromTheFront = 200f;
    private const float FromBehind = 32f;

    /// <summary>
    /// Has to stay above Bots: static initialisers run from top to bottom, and Bots reads this
    /// value at once while it fills its list, so further down it would still be unset.
    /// </summary>
    private static readonly Bounds Bust = new(new Vector3(-0.5f, 0.75f, -0.3f), new Vector3(0.5f, 1.85f, 0.3f));

    public static IReadOnlyList<Sprite> Skins { get; } =
        Each<SkinType>(skin => Picture(() => Cast.MeshOf(new Outfit(skin))));

    public static IReadOnlyList<Sprite> Hairs { get; } =
        Each<HairType>(hair =>
            Picture(() => Only(Cast.MeshOf(new Outfit(Hair: hair)), Joint.Head, Joint.Eyes, Joint.Jaw, Joint.Hair))
        );

    /// <summary>The first, which is no pack, shows a bare back.</summary>
    public static IReadOnlyList<Sprite> Packs { get; } =
        Each<BaloType>(balo =>
            Picture(
                () => balo == default ? Cast.MeshOf(default(Outfit)) : Cast.MeshOf(PackLooks.All[(int)balo]),
                FromBehind
            )
        );

    public static IReadOnlyList<Sprite> Premiums { get; } =
        Each<CharacterSpecialType>(type => Picture(() => Cast.MeshOf(new Outfit(Premium: type))));

    public static IReadOnlyList<Sprite> Bots { get; } =
        Each<PlayerType>(bot => Picture(() => Cast.MeshOf(bot), frame: Bust));

    /// <summary>The player as the profile dresses him; each refresh draws him again.</summary>
    public static ModelSprite Worn() => Picture(() => Cast.MeshOf(GameManager.Instance.PlayerProfile.Worn));

    public static string NameOf(SkinType skin) => SkinLooks.All[(int)skin].Name;

    public static string NameOf(HairType hair) => HairLooks.All[(int)hair].Name;

    public static string NameOf(BaloType balo) => PackLooks.All[(int)balo].Name;

    /// <summary>
    /// The default value is answered here because PremiumLooks.Of would look up index -1 for it and
    /// throw.
    /// </summary>
    public static string NameOf(CharacterSpecialType type) => type == default ? "Just Me" : PremiumLooks.Of(type).Name;

    /// <summary>A character caught in a clip, to stand in a picture.</summary>
    public static DrawItem Posed(
        Mesh rigged,
        AnimationClip clip,
        float phase,
        Vector3 position = default,
        float yaw = 0f,
        float scale = 1f
    )
    {
        // Scale comes first and translation last, so the position is neither scaled nor turned: a
        // model at x = 3 with scale 2 still stands at x = 3.
        var world =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromYaw(yaw))
            * Matrix4x4.CreateTranslation(position);
        return new DrawItem(CharacterModel.Posed(rigged, clip, phase), Material.Lit, world, Color.White);
    }

    public static void Wire(SpriteCollection sprites)
    {
        sprites.botIcons = [.. Bots];
        sprites.rewards[RewardType.Skin] = [.. Skins];
        sprites.rewards[RewardType.Hair] = [.. Hairs];
        sprites.rewards[RewardType.Balo] = [.. Packs];
        sprites.rewards[RewardType.PremiumSkin] = [.. Premiums];
        sprites.humanSp = Worn();
        sprites.cartonBoxSp = Picture(() => Cast.MeshOf(Cast.BoxForm), clip: Clips.BoxStill);
    }

    private static Sprite[] Each<T>(Func<T, Sprite> picture)
        where T : struct, Enum => [.. Enum.GetValues<T>().Select(picture)];

    private static ModelSprite Picture(
        Func<Mesh> mesh,
        float yaw = FromTheFront,
        Bounds? frame = null,
        AnimationClip? clip = null
    ) => new(PictureSize, PictureSize, () => [Posed(mesh(), clip ?? Clips.Idle, 0f)]) { Yaw = yaw, Frame = frame };

    /// <summary>
    /// Unrolls the index list into one vertex per corner, then drops the corners on other joints.
    /// If indices 0, 1, 2, 2, 1, 3 pass the filter, they become six vertices numbered 0 to 5.
    /// Corners are tested one by one, so a triangle stays whole only when its three corners share a
    /// joint.
    /// </summary>
    private static Mesh Only(Mesh rigged, params Joint[] joints)
    {
        var all = rigged.Vertices.ToArray();
        var kept = rigged
            .Indices.ToArray()
            .Select(index => all[index])
            .Where(vertex => joints.Contains((Joint)vertex.Joint))
            .ToArray();
        return new Mesh(kept, [.. Enumerable.Range(0, kept.Length)]);
    }
}
