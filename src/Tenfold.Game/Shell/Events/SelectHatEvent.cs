namespace Tenfold.Game.Shell.Events;

/// <summary>A hair style is previewed in the shop.</summary>
public sealed class SelectHatEvent : GameEvent
{
    public HairType HairType { get; set; }
}
