using Tenfold.Game.MiniGames.Survival.TheLava;
using Tenfold.Game.MiniGames.Survival.TheLava2;

namespace Tenfold.Game.Frontend;

/// <summary>The HUDs of the two lava modes, built when a lava mode is first played.</summary>
public sealed partial class UIMainManager
{
    public InGameLavaPanel inGameLavaPanel = null!;
    public InGameLava2Panel inGameLava2Panel = null!;

    /// <summary>The second lava mode's controller hides its own panel.</summary>
    partial void CloseLavaHud()
    {
        if (inGameLavaPanel is not null)
            inGameLavaPanel.Hide();
    }
}
