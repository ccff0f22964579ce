/*
 * Lends out and takes back rainbow hunt's player monsters and bots; the enum's number is the index
 * into the template list, so each list must keep its enum's order.
 */
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>The monsters that the player plays in rainbow hunt, by <see cref="PlayerMonsterType"/>.</summary>
    public List<Template> playerMonsterPrefabs = [];

    /// <summary>The hunt's bots, by <see cref="PlayerType"/>.</summary>
    public List<Template> botRainbowHunts = [];

    public PlayerController InstantiatePlayerMonster(PlayerMonsterType type, Vector3 position) =>
        Take<PlayerController>(playerMonsterPrefabs.ElementAtOrDefault((int)type), position);

    /// <summary>
    /// The type must be the one the monster was taken with, since it alone picks the template that
    /// the object is returned under.
    /// </summary>
    public void DestroyPlayerMonster(PlayerMonsterType type, SceneObject destroyedGo) =>
        Return(playerMonsterPrefabs.ElementAtOrDefault((int)type), destroyedGo);

    public BotRainbowHunt InstantiateBotRaibowHunt(PlayerType type, Vector3 position) =>
        Take<BotRainbowHunt>(botRainbowHunts.ElementAtOrDefault((int)type), position);

    public void DestroyBotRaibowHunt(PlayerType type, SceneObject destroyedGo) =>
        Return(botRainbowHunts.ElementAtOrDefault((int)type), destroyedGo);
}
