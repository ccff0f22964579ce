namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The player's own result of a round, with play-again on a new map and the way home.</summary>
public abstract class RoundResultPanel : BaseUI
{
    private const float ShowDelay = 1f;
    private const string PlayAgainPlacement = "Play_again";

    public bool isTrigger;

    public void SetInfo() => Tweens.After(ShowDelay, Show, this).Unscaled();

    public void HideInfo()
    {
        Hide();
        isTrigger = false;
    }

    public void PlayAgain()
    {
        AdManager.Instance.ShowInterstitialAds(PlayAgainPlacement, false, null);
        HideInfo();
        GameController.Instance.hideSneakController.LoadMenuMap();
    }

    public void OnHome()
    {
        HideInfo();
        GameController.Instance.OnHome();
    }

    public void Stop()
    {
        Tweens.Kill(this);
        HideInfo();
    }
}
