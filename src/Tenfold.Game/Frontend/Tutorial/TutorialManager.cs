namespace Tenfold.Game.Frontend.Tutorial;

/// <summary>Explains a mini-game over its first level, which stands still until the player has read it.</summary>
public sealed class TutorialManager : BaseUI
{
    private const float DelaySeconds = 1f;

    [Wired]
    public SceneObject tutorialLava = null!;

    [Wired]
    public SceneObject tutorialRainbow = null!;

    [Wired]
    public SceneObject tutorialAvalanche = null!;

    private Sequence? waiting;

    private static UIMainManager Ui => UIMainManager.Instance;

    /// <summary>When a level is set up; only the three mini-games that have a tutorial show one.</summary>
    public void SetInfor(GameType gameType)
    {
        waiting?.Stop();
        waiting = StartSequence(IeSetInfor(gameType));
    }

    /// <summary>The level gives way to another: its explanation goes, and one still waiting to show never does.</summary>
    public void Close()
    {
        waiting?.Stop();
        HideOverlays();
        Hide();
    }

    public void Gotit()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        Time.Scale = 1f;
        HideOverlays();
        Hide();
    }

    private IEnumerator<Wait> IeSetInfor(GameType gameType)
    {
        HideOverlays();
        yield return Wait.Seconds(DelaySeconds);

        var overlay = gameType switch
        {
            GameType.TheLava2 => tutorialLava,
            GameType.PrismPal => tutorialRainbow,
            GameType.TheAvalanche => tutorialAvalanche,
            _ => null,
        };
        if (overlay is null || GameManager.Instance.PlayerProfile.GetGameLevel(gameType) != 0)
            yield break;

        // A pause card that came up meanwhile goes first: its resume would set time going under the explanation.
        while (Ui.pausePanel.IsVisible())
            yield return Wait.Frame;
        if (!IsStillPlaying(gameType))
            yield break;

        Time.Scale = 0f;
        overlay.SetActive(true);
        Show();
    }

    /// <summary>A player who went home during the wait must not find the menu frozen.</summary>
    private static bool IsStillPlaying(GameType gameType) =>
        GameController.Instance is { IsInMode: true } hub && hub.GetGameType == gameType;

    private void HideOverlays()
    {
        tutorialLava.SetActive(false);
        tutorialRainbow.SetActive(false);
        tutorialAvalanche.SetActive(false);
    }
}
