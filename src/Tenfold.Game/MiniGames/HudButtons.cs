namespace Tenfold.Game.MiniGames;

/// <summary>The pause and settings buttons of a hide-and-seek HUD, which answer only while a level is in play.</summary>
public static class HudButtons
{
    private static bool IsInGame => GameController.Instance.GetGameState == GameState.InGame;

    public static void Pause()
    {
        if (!IsInGame)
            return;
        UIMainManager.Instance.pausePanel.SetInfo();
        TrackingManager.TrackEvent("pause_click");
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    public static void Settings()
    {
        if (!IsInGame)
            return;
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        UIMainManager.Instance.settingPanel.SetInfor();
    }
}
