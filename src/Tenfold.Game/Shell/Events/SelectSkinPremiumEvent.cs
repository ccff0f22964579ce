namespace Tenfold.Game.Shell.Events;

/// <summary>A premium character is previewed in the shop.</summary>
public sealed class SelectSkinPremiumEvent : GameEvent
{
    public CharacterSpecialType SpecialSkinType { get; set; }
}
