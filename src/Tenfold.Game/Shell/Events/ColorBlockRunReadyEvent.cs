namespace Tenfold.Game.Shell.Events;

/// <summary>A colour mode's intro has ended.</summary>
public sealed class ColorBlockRunReadyEvent : GameEvent;
