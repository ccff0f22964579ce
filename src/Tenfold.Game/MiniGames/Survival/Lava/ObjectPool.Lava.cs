using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>The player of both lava modes: one template for each <see cref="CharacterSpecialType"/>, in its order.</summary>
    public List<Template> playerLavaControllers = [];

    /// <summary>A fresh copy, not pooled: the lava modes keep it through their levels and destroy it on the way home.</summary>
    public LavaPlayer InstantiatePlayerLava(CharacterSpecialType type, Vector3 position)
    {
        var template =
            playerLavaControllers.ElementAtOrDefault((int)type)
            ?? throw new ContentException($"ObjectPool has no lava player for {type}.");
        return template.Instantiate(position, Quaternion.Identity).Get<LavaPlayer>();
    }

    public static void DestroyPlayerLava(CharacterSpecialType type, SceneObject player) => player.Destroy();
}
