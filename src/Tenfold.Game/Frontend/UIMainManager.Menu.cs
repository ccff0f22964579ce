using Tenfold.Game.Frontend.Menu;
using Tenfold.Game.Frontend.Rewards;

namespace Tenfold.Game.Frontend;

/// <summary>
/// The menu, its popups and the ways back to it. Each mini-game closes its own in-play panels in the hook of its way
/// home, in its own partial file.
/// </summary>
public sealed partial class UIMainManager
{
    [Wired]
    public MainMenuPanel mainMenuPanel = null!;

    [Wired]
    public CommingSoonPanel commingSoonPanel = null!;

    [Wired]
    public ConglatulationPanel conglatulationPanel = null!;

    [Wired]
    public ParticleAttractorManager ParticleAttractorManager = null!;

    /// <summary>The way home of the mode that is being left.</summary>
    public void OnModeToHome(GameType type)
    {
        switch (type)
        {
            case GameType.ColorDrop:
                OnColorDropToHome();
                break;
            case GameType.ColorBlockRun:
                OnColorBlockToHome();
                break;
            case GameType.RainbowHunt:
                OnRaibowHuntGameToHome();
                break;
            case GameType.PrismPal:
                OnRaibowGameToHome();
                break;
            case GameType.ToiletHideSeek:
                OnToiletSeekGameToHome();
                break;
            case GameType.TheLava:
            case GameType.TheLava2:
                OnTheLavaGameToHome();
                break;
            case GameType.ToiletHideSeek2:
                OnToiletSeek2GameToHome();
                break;
            case GameType.TheAvalanche:
                OnTheAvalancheGameToHome();
                break;
            case GameType.HideSneak:
                OnTheHideSneakGameToHome();
                break;
            default:
                ReturnToMenu();
                break;
        }
    }

    public void OnColorDropToHome()
    {
        CloseColorDropHud();
        ReturnToMenu();
    }

    public void OnColorBlockToHome()
    {
        CloseColorBlockRunHud();
        ReturnToMenu();
    }

    public void OnRaibowHuntGameToHome()
    {
        CloseRainbowHuntHud();
        ReturnToMenu();
    }

    public void OnRaibowGameToHome()
    {
        ClosePrismPalHud();
        ReturnToMenu();
    }

    public void OnToiletSeekGameToHome()
    {
        CloseToiletSeekHud();
        ReturnToMenu();
    }

    /// <summary>Also the way home of the second lava game, whose own panel its controller closes.</summary>
    public void OnTheLavaGameToHome()
    {
        CloseLavaHud();
        ReturnToMenu();
    }

    public void OnToiletSeek2GameToHome()
    {
        CloseToiletSeek2Hud();
        ReturnToMenu();
    }

    public void OnTheAvalancheGameToHome()
    {
        CloseAvalancheHud();
        ReturnToMenu();
    }

    /// <summary>Closes both sides' panels, whichever side the player had.</summary>
    public void OnTheHideSneakGameToHome()
    {
        CloseHideSneakHuds();
        ReturnToMenu();
    }

    /// <summary>The steps that every way home ends with.</summary>
    public void ReturnToMenu()
    {
        mainMenuPanel.Show();
        JoyStick(false);
    }

    partial void CloseColorDropHud();

    partial void CloseColorBlockRunHud();

    partial void CloseRainbowHuntHud();

    partial void ClosePrismPalHud();

    partial void CloseToiletSeekHud();

    partial void CloseLavaHud();

    partial void CloseToiletSeek2Hud();

    partial void CloseAvalancheHud();

    partial void CloseHideSneakHuds();
}
