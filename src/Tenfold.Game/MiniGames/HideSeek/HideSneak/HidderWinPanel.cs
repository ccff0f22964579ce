/*
 * Tells the inherited WinBanner that the winning side is the hiders.
 */
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

public sealed class HidderWinPanel : WinBanner
{
    protected override CharacterType Winners => CharacterType.hiders;
}
