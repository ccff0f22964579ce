/*
 * Adds the hide-and-sneak player and its bots to the pool, each taken and returned through the
 * same template.
 */
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>The hide-and-sneak player: one template for each <see cref="CharacterSpecialType"/>, in its order.</summary>
    public List<Template> playerHidders = [];
    public Template? botHideAndSneak;

    public PlayerController InstantiatePlayerHidder(CharacterSpecialType type, Vector3 position) =>
        Take<PlayerController>(playerHidders.ElementAtOrDefault((int)type), position);

    /// <summary>
    /// The type must be the one the player was taken with, as it alone picks the template; a type
    /// beyond the list gives a null template.
    /// </summary>
    public void DestroyPlayerHidder(CharacterSpecialType type, SceneObject destroyedGo) =>
        Return(playerHidders.ElementAtOrDefault((int)type), destroyedGo);

    public Bot InstantiateBotHideAndSneak(Vector3 position, Transform? parent) =>
        Take<Bot>(botHideAndSneak, position, parent);

    public void DestroyBotHideAndSneak(SceneObject destroyedGo) => Return(botHideAndSneak, destroyedGo);
}
