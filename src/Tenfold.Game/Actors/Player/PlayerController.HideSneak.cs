using Tenfold.Game.MiniGames.HideSeek.HideSneak;

namespace Tenfold.Game.Actors.Player;

/// <summary>The parts that only the hide-and-sneak player carries; on every other player they are absent.</summary>
public partial class PlayerController
{
    public PlayerMorph? playerMorph;
    public PlayerHealth? playerHealth;
    public CharacterZone? characterZone;
    public PlayerAttack? playerAttack;

    private void FindHideSneakParts()
    {
        playerMorph = Find<PlayerMorph>();
        playerHealth = Find<PlayerHealth>();
        characterZone = Find<CharacterZone>();
        playerAttack = SceneObject.FindInChildren<PlayerAttack>(includeInactive: true);
    }
}
