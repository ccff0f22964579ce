namespace Tenfold.Game.Shell.Events;

/// <summary>A colour round ran out: the blocks of the other colours drop.</summary>
public sealed class BlockDropEvent : GameEvent;
