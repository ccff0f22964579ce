namespace Tenfold.Game.Frontend.Rewards;

/// <summary>Shows the picture of a look that was just obtained.</summary>
public sealed class ConglatulationPanel : BaseUI
{
    [Wired]
    public Image item = null!;

    public void SetInfo(Sprite? sp2)
    {
        item.Sprite = sp2;
        Show();
    }

    public void OnClaim() => Hide();
}
