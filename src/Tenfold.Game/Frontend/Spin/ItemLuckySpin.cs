namespace Tenfold.Game.Frontend.Spin;

/// <summary>A cell of the wheel: its prize, shown as a picture and an amount, and paid when the wheel stops on it.</summary>
public sealed class ItemLuckySpin : Component
{
    [Wired]
    public Image icon = null!;

    [Wired]
    public Text txValue = null!;

    [Wired]
    public LuckySpinePanel panel = null!;

    public RewardInfor _rewardInfor = new(RewardType.Gold, 0, 0);

    public void SetInfor(RewardInfor rewardInfor)
    {
        _rewardInfor = rewardInfor;
        icon.Sprite = GameManager.Instance.spriteCollection.GetSpriteReward(rewardInfor.rewardType, rewardInfor.value);
        txValue.SetNumber(rewardInfor.rewardType == RewardType.Gold ? rewardInfor.value : 1, "+");
    }

    public void OnReward()
    {
        _rewardInfor.OnReciveReward(icon.Transform);
        panel.SpineComplete();
    }
}
