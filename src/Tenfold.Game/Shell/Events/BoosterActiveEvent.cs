namespace Tenfold.Game.Shell.Events;

/// <summary>A booster was granted after its video.</summary>
public sealed class BoosterActiveEvent : GameEvent
{
    public RewardItemType ItemType { get; set; }
}
