namespace Tenfold.Game.Shell.Events;

/// <summary>A skin is previewed in the shop.</summary>
public sealed class SelectSkinEvent : GameEvent
{
    public SkinType SkinType { get; set; }
}
