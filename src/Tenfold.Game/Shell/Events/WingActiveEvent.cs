namespace Tenfold.Game.Shell.Events;

/// <summary>The wing booster was granted in a lava mode.</summary>
public sealed class WingActiveEvent : GameEvent;
