/*
 * Makes character models from looks and outfits and shares the meshes between them. Whole looks,
 * meaning bots, premium characters and the box form, are kept for good in one cache, while outfits
 * put together from skin, hair and pack go through a second one of limited size. The MeshOf
 * overloads choose between the two, and the model methods join a mesh to an animation graph.
 */
using System.Collections.Concurrent;
using Tenfold.Content.Models.Kit;
using Tenfold.Game.Actors;

namespace Tenfold.Content.Models.Characters;

/// <summary>Builds the player and the bots, 1.5 tall at a scale of one, and gives their meshes for pictures.</summary>
public static class Cast
{
    /// <summary>
    /// Nothing is ever removed, which suits a small, fixed set of looks. Outfits have far more
    /// combinations, so they stay out of here.
    /// </summary>
    private static readonly ConcurrentDictionary<Look, Mesh> Wholes = new();

    /// <summary>The player's outfit, the shop's previews and a map's worth of dressed bots, with room to spare.</summary>
    private const int KeptOutfits = 24;

    private static readonly RecentMeshes<Outfit> Outfits = new(KeptOutfits, Dress);

    /// <summary>
    /// One shared instance, so its mesh is made once and then found in Wholes. The tape is 1.015
    /// deep on a box 1 deep and stands 0.0075 proud at front and back, which keeps the faces from
    /// coinciding.
    /// </summary>
    public static Look BoxForm { get; } =
        new(
            "Box",
            b =>
                new Figure(Figure.Fair, 0x33427Eu, 0x33427Eu, 0xFF5A4Du)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Box(new(0, 0.36f, 0), new(1.1f, 1.04f, 1f), 0xDDA563u, 0.04f)
                    .Box(new(0, 0.72f, 0), new(0.2f, 0.335f, 1.015f), 0xF7E2B0u, 0f)
                    .Box(new(0, 0.42f, 0.495f), new(0.56f, 0.2f, 0.03f), Figure.Ink)
                    .Mirrored(s =>
                        s.Eye(new(0.13f, 0.42f, 0.505f), 0.8f)
                            .Box(new(0.65f, 0.8f, 0), new(0.28f, 0.03f, 0.96f), 0xC98A4Bu, 0f, new(0, 0, -32))
                            .Extrude(new(0.14f, 0.25f, -0.5f), Outlines.Arrow(0.32f, 0.22f), 0.02f, 0xE8323Cu)
                    )
        );

    /// <summary>The player's model, with a <see cref="Wardrobe"/>.</summary>
    public static CharacterModel Player(SceneObject parent, float scale = 1f, Outfit outfit = default)
    {
        // Starts in the default outfit so that the renderer exists for the wardrobe, which then
        // puts on the one asked for.
        var model = new CharacterModel(parent, MeshOf(default(Outfit)), Graphs.Humanoid, scale);
        model.Root.Add(new Wardrobe(model.Renderer, MeshOf)).Wear(outfit);
        return model;
    }

    public static CharacterModel Premium(SceneObject parent, CharacterSpecialType type, float scale = 1f) =>
        Player(parent, scale, new Outfit(Premium: type));

    public static CharacterModel Bot(SceneObject parent, PlayerType type, float scale = 1f) =>
        new(parent, MeshOf(type), Graphs.Humanoid, scale);

    /// <summary>The box form, switched off. Its feet run whenever <paramref name="wearer"/> is told to.</summary>
    public static SceneObject Box(SceneObject parent, CharacterModel wearer, float scale = 1f)
    {
        var holder = parent.AddChild("Box");
        // Switched off before the model is added, so the model is created under an inactive
        // parent.
        holder.SetActive(false);
        new CharacterModel(holder, MeshOf(BoxForm), Graphs.BoxForm(wearer.Animator), scale).Root.Name = "BoxModel";
        return holder;
    }

    public static Mesh MeshOf(PlayerType bot) => MeshOf(BotLooks.All[(int)bot]);

    /// <summary>
    /// A premium type replaces the whole figure, so skin, hair and pack are then ignored.
    /// </summary>
    public static Mesh MeshOf(Outfit outfit) =>
        outfit.Premium == default ? Outfits.Get(outfit) : MeshOf(PremiumLooks.Of(outfit.Premium));

    /// <summary>
    /// Threads asking at once for a new look may each make a mesh, but all get the one that was
    /// stored.
    /// </summary>
    public static Mesh MeshOf(Look look) => Wholes.GetOrAdd(look, static each => MeshBuilder.Make(each.Shapes));

    /// <summary>
    /// The enum values index the three lists, so each list must keep its enum's order.
    /// </summary>
    private static Mesh Dress(Outfit outfit) =>
        MeshBuilder.Make(
            SkinLooks.All[(int)outfit.Skin].Shapes
                + HairLooks.All[(int)outfit.Hair].Shapes
                + PackLooks.All[(int)outfit.Balo].Shapes
        );
}
