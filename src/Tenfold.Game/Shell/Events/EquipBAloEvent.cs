/*
 * Tells listeners which BaloType was equipped; SelectBaloEvent reports a mere preview.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class EquipBAloEvent : GameEvent
{
    public BaloType BaloType { get; set; }
}
