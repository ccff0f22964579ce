namespace Tenfold.Game.Shell.Events;

/// <summary>A booster offer ended: granted after its video, or declined.</summary>
public sealed class RewardItemEvent : GameEvent
{
    public RewardItemType RewardType { get; set; }
    public bool IsReward { get; set; }
}
