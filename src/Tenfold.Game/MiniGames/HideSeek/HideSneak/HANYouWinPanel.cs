/*
 * Adds nothing to RoundResultPanel except a type of its own.
 */
namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

public sealed class HANYouWinPanel : RoundResultPanel;
