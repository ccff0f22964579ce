using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Game.Shell.Events;

/// <summary>A monster died. Each monster keeps its own record and raises it again at every death.</summary>
public sealed class SoldierDeadEvent : GameEvent
{
    public Soldier? deadSoldier;
}
