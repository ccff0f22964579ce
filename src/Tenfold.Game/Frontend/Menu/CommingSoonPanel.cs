namespace Tenfold.Game.Frontend.Menu;

/// <summary>Says that a tile's mini-game is not here yet.</summary>
public sealed class CommingSoonPanel : BaseUI
{
    private const string Placement = "commingsoon_panel";

    public void OnHide()
    {
        AdManager.Instance.ShowInterstitialAds(Placement);
        Hide();
    }
}
