/*
 * Holds the run's panel and closes it, OnHome first and then Hide; closing needs the panel built
 * already.
 */
using Tenfold.Game.MiniGames.Survival.ColorBlockRun;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    /// <summary>Built when the run is first played.</summary>
    public InGameColorBlockRunPanel inGameColorBlockRunPanel = null!;

    partial void CloseColorBlockRunHud()
    {
        inGameColorBlockRunPanel.OnHome();
        inGameColorBlockRunPanel.Hide();
    }
}
