/*
 * Tells listeners which ordinary skin was equipped; premium characters use EquipPremiumSkinEvent.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class EquipSkinEvent : GameEvent
{
    public SkinType SkinType { get; set; }
}
