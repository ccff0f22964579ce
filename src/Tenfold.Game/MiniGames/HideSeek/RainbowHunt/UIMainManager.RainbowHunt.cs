/*
 * Holds rainbow hunt's panels for the UI root and closes them together.
 */
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    /// <summary>Built when rainbow hunt is first played.</summary>
    public InGameRaibowHuntPanel inGameRaibowHuntPanel = null!;

    public SelectMonsterPanel selectMonsterPanel = null!;

    partial void CloseRainbowHuntHud()
    {
        // Hide rather than OnHide, which would raise a choice and could spawn a monster.
        selectMonsterPanel.Hide();
        inGameRaibowHuntPanel.OnHome();
        inGameRaibowHuntPanel.Hide();
    }
}
