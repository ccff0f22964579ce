namespace Tenfold.Game.Shell.Events;

/// <summary>The blocks of the next colour round are in place.</summary>
public sealed class DoneSpawnBlockEvent : GameEvent;
