/*
 * Holds the brawl's panel for the UI root; closing does nothing while none is set.
 */
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    public InGameToiletSeek2Panel? inGameToiletSeek2Panel;

    partial void CloseToiletSeek2Hud() => inGameToiletSeek2Panel?.Hide();
}
