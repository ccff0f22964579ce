namespace Tenfold.Game.Shell.Events;

/// <summary>The avalanche's shield booster started.</summary>
public sealed class ShapedBlockEvent : GameEvent;
