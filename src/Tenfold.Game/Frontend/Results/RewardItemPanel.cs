namespace Tenfold.Game.Frontend.Results;

/// <summary>The offer of a booster that the player has just run into: time stands still until it is watched or closed.</summary>
public sealed class RewardItemPanel : BaseUI
{
    private const string Placement = "reward_item_";

    [Wired]
    public Image rewardItem = null!;

    [Wired]
    public Text itemRewardTxt = null!;

    [Wired]
    public Text descriptionTxt = null!;

    public RewardItemType rewardItemType;
    public bool isRewardItem;
    public RewardItemEvent? rewardItemEvent;

    private readonly VideoOffer video = new();

    private static string ModeName => GameController.Instance.GetGameType.ToString();

    public void SetInfo(RewardItemType type)
    {
        rewardItemType = type;
        rewardItemEvent ??= new RewardItemEvent();
        var manager = GameManager.Instance;
        rewardItem.Sprite = manager.spriteCollection.itemRewards[(int)type];
        itemRewardTxt.Value = manager.gameConfig.rewardItemNames[(int)type];
        descriptionTxt.Value = manager.gameConfig.descriptionItemNames[(int)type];
        video.Withdraw();
        Show();
    }

    public override void OnInAnimationFinish()
    {
        Time.Scale = 0f;
        isRewardItem = false;
    }

    public override void OnOutAnimationFinish() => UIMainManager.Instance.LetTimeRun();

    /// <summary>The watch button. A second press while the video runs asks for nothing more.</summary>
    public void OnWatchReward()
    {
        if (!IsVisible() || video.IsWaiting)
            return;

        TrackingManager.TrackEvent("reward_item_panel", "click_reward_item", 1);
        video.Show(Placement + ModeName, Grant);
    }

    public void OnRewardComplete()
    {
        Refill(isReward: true);
        EventManager.Instance.Raise(rewardItemEvent!);
    }

    /// <summary>The close button: the offer is declined and the pickup stays where it is.</summary>
    public void OnClose()
    {
        if (!IsVisible())
            return;

        video.Withdraw();
        Refill(isReward: false);
        EventManager.Instance.Raise(rewardItemEvent!);
        TrackingManager.TrackEvent("reward_item_panel", "close_reward_item", 1);
        Hide();
    }

    private void Grant()
    {
        if (!IsVisible())
            return;

        OnRewardComplete();
        Hide();
        TrackingManager.TrackEvent("Reward_Item", "item_type", rewardItemType.ToString(), "game", ModeName);
    }

    private void Refill(bool isReward)
    {
        rewardItemEvent!.RewardType = rewardItemType;
        isRewardItem = isReward;
        rewardItemEvent.IsReward = isReward;
    }
}
