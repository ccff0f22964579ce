/*
 * Tells listeners which premium character was equipped, apart from ordinary skins.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class EquipPremiumSkinEvent : GameEvent
{
    public CharacterSpecialType SpecialSkinType { get; set; }
}
