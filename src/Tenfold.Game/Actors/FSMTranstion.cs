namespace Tenfold.Game.Actors;

/// <summary>The event ids of the AIs' transitions, one for each state that an event can lead to.</summary>
public enum FSMTranstion
{
    ToAttack,
    ToIdle,
    ToPatrol,
    ToMove,
    ToDancing,
    ToImpact,
    ToDie,
    ToBoxIdle,
    ToBoxMove,
    ToWin,
}
