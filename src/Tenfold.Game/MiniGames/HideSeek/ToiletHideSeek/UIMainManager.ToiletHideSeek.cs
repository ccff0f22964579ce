/*
 * Hides the toilet hunt's panel on close, or does nothing while unset.
 */
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    public InGameToiletSeekPanel? inGameToiletSeekPanel;

    partial void CloseToiletSeekHud() => inGameToiletSeekPanel?.Hide();
}
