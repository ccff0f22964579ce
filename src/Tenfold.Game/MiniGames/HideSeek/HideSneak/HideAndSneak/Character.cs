namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>The side and state of a hide-and-sneak character.</summary>
public abstract class Character : Component
{
    public CharacterType characterType;
    public CharacterState characterState;
}
