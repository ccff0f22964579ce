namespace Tenfold.Game.Shell.Events;

/// <summary>The giant booster was granted.</summary>
public sealed class RewardGiantEvent : GameEvent;
