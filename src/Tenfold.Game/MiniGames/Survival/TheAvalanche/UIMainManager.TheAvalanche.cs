using Tenfold.Game.MiniGames.Survival.Avalanche;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    /// <summary>Built with the mode, at its first play.</summary>
    public IngameTheAvalanchePanel ingameTheAvalanchePanel = null!;

    partial void CloseAvalancheHud() => ingameTheAvalanchePanel?.Hide();
}
