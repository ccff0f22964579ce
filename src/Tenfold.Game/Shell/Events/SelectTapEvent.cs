namespace Tenfold.Game.Shell.Events;

/// <summary>A shop tab was chosen.</summary>
public sealed class SelectTapEvent : GameEvent
{
    public BarType TapSelectType { get; set; }
}
