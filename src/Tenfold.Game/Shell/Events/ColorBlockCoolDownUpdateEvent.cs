namespace Tenfold.Game.Shell.Events;

/// <summary>The seconds left in the colour round, once a second.</summary>
public sealed class ColorBlockCoolDownUpdateEvent : GameEvent
{
    public int Time { get; set; }
}
