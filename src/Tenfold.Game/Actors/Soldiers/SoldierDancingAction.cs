namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A monster that dances has nothing left to decide.</summary>
public sealed class SoldierDancingAction(FSMState owner, Soldier soldier, SoldierAiBehaviour aiBehaviour)
    : SoldierFSMAction(owner, soldier, aiBehaviour)
{
    protected override void OnIntervalUpdate() { }
}
