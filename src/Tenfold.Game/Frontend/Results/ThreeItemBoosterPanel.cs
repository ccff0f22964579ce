namespace Tenfold.Game.Frontend.Results;

/// <summary>Offers all three boosters, each for a video. It gives way as soon as one is granted.</summary>
public sealed class ThreeItemBoosterPanel : BaseUI
{
    /// <summary>In screen order, which is the order of <see cref="RewardItemType"/>.</summary>
    public List<BoosterItem> boosterItems = [];

    public void SetInfo()
    {
        for (var i = 0; i < boosterItems.Count; i++)
            boosterItems[i].SetInfo((RewardItemType)i);
    }

    /// <summary>Shows the offer where the remote switch allows boosters.</summary>
    public void SetShow()
    {
        if (GameManager.Instance.gameConfig.is_show_booster)
            Show();
    }

    public void OnHide() => Hide();

    protected override void OnEnable() =>
        EventManager.Instance.AddListener<BoosterActiveEvent>(BoosterActiveEventCallback);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListener<BoosterActiveEvent>(BoosterActiveEventCallback);

    protected override void OnStart() => SetInfo();

    private void BoosterActiveEventCallback(BoosterActiveEvent e) => Hide();
}
