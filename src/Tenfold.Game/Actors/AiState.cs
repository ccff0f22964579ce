namespace Tenfold.Game.Actors;

/// <summary>The state ids of every actor's state machine.</summary>
public enum AiState
{
    Idle,
    Patrol,
    Move,
    Attack,
    Dancing,
    Impact,
    Die,
    BoxIdle,
    BoxMove,
    Win,
}
