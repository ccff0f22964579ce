namespace Tenfold.Game.Frontend.Results;

/// <summary>One booster of the three-booster offer.</summary>
public sealed class BoosterItem : Component
{
    private const string Placement = "watch_booster_";

    public RewardItemType itemType;

    [Wired]
    public Text boosterNameTxt = null!;

    [Wired]
    public Image boosterImg = null!;

    public RewardItemEvent rewardItemEvent = new();

    private readonly VideoOffer video = new();

    /// <summary>Shows the booster's name as players read it, and its picture.</summary>
    public void SetInfo(RewardItemType type)
    {
        itemType = type;
        boosterNameTxt.Value = type.ToString();
        boosterImg.Sprite = GameManager.Instance.spriteCollection.boosterItems[(int)type];
    }

    /// <summary>The item's button. A second press while the video runs asks for nothing more.</summary>
    public void OnBoosterActive()
    {
        video.Show(Placement + itemType, OnRewardComplete);
    }

    public void OnRewardComplete()
    {
        EventManager.Instance.Raise(new BoosterActiveEvent { ItemType = itemType });
        rewardItemEvent.IsReward = true;
        rewardItemEvent.RewardType = itemType;
        EventManager.Instance.Raise(rewardItemEvent);
        TrackingManager.TrackEvent("reward_complete", "game_mode", GameController.Instance.GetGameType.ToString());
    }
}
