/*
 * Tells listeners which HairType was equipped; SelectHatEvent reports a mere preview.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class EquipHairEvent : GameEvent
{
    public HairType HairType { get; set; }
}
