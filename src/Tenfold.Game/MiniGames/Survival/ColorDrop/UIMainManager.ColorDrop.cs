using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    /// <summary>Built when color drop is first played.</summary>
    public InGameColorDropPanel inGameColorDropPanel = null!;

    partial void CloseColorDropHud()
    {
        inGameColorDropPanel.OnHome();
        inGameColorDropPanel.Hide();
    }
}
