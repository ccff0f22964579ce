/*
 * Gives the main UI its hide-and-sneak panels, which must be assigned before use.
 * CloseHideSneakHuds hides just the hider's and seeker's in-round panels; the roulette, banners
 * and result panels stay as they are.
 */
using Tenfold.Game.MiniGames.HideSeek.HideSneak;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    public SelectModeHideSneakPanel selectedModeHideSneakPanel = null!;
    public InGameHideAndSeekrCharacterType inGameHideAndSeekrCharacterType = null!;
    public HidderWinPanel hidderWinPanel = null!;
    public SeekerWinPanel seekerWinPanel = null!;
    public HANYouWinPanel hanYouWinPanel = null!;
    public HANYouLosePanel hanYouLosePanel = null!;
    public InGameModeHidePanel inGameModeHidePanel = null!;
    public InGameModeSneakPanel inGameModeSneakPanel = null!;

    partial void CloseHideSneakHuds()
    {
        inGameModeHidePanel.Hide();
        inGameModeSneakPanel.Hide();
    }
}
