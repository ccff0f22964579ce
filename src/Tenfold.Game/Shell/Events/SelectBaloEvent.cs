namespace Tenfold.Game.Shell.Events;

/// <summary>A backpack is previewed in the shop.</summary>
public sealed class SelectBaloEvent : GameEvent
{
    public BaloType BaloType { get; set; }
}
