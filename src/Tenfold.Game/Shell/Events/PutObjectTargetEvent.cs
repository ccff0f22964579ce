namespace Tenfold.Game.Shell.Events;

/// <summary>Items were dropped in the rainbow drop zone.</summary>
public sealed class PutObjectTargetEvent : GameEvent
{
    public ObjectTargetType ObjectTargetType { get; set; }
    public int Count { get; set; }
}
