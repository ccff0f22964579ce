namespace Tenfold.Game.Frontend.Pause;

/// <summary>Stops the level's time until the player resumes or goes home.</summary>
public sealed class PausePanel : BaseUI
{
    public const string Placement = "pause_panel";

    public bool isPause;

    private static UIMainManager Ui => UIMainManager.Instance;

    /// <summary>The in-play pause button.</summary>
    public void SetInfo()
    {
        Ui.AdsBreakPanel.CoolDown(0);
        Show();
    }

    /// <summary>Time stops once the panel is fully up, so that its own animation is not frozen.</summary>
    public override void OnInAnimationFinish()
    {
        isPause = true;
        Time.Scale = 0f;
    }

    public void OnResume()
    {
        isPause = false;
        Ui.LetTimeRun();
        OnHide();
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    /// <summary>Leaves the pause without a sound, for a level that gives way to another.</summary>
    public void Leave()
    {
        isPause = false;
        OnHide();
    }

    public void OnHide()
    {
        Ui.AdsBreakPanel.Stop();
        Hide();
    }

    /// <summary>Also the first step of the lose panel's decline. A second press on the way home asks for nothing.</summary>
    public void OnHome()
    {
        if (!GameController.Instance.IsInMode)
            return;

        isPause = false;
        Time.Scale = 1f;
        GameController.Instance.OnHome();
        OnHide();
        Ui.loadingAdsPanel.SetShow(ReadyShowInterstitial);
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    public void ReadyShowInterstitial()
    {
        GameManager.Instance.ShowInterstitialAds(Placement);
        TrackingManager.TrackEvent("show_inter", "game_mode", Placement);
    }

    protected override void OnStart() => isPause = false;
}
