/*
 * Lists the states that a Character's characterState field can hold.
 */
namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

public enum CharacterState : byte
{
    idle,
    move,
    change,
    attack,
    jump,
    dead,
    win,
}
