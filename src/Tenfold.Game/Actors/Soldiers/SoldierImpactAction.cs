/*
 * Holds a soldier still for the length of a stun, and lets it move again on exit.
 */
namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A stunned monster stands for about a second, then goes back to Idle.</summary>
public sealed class SoldierImpactAction(FSMState owner, Soldier soldier, SoldierAiBehaviour aiBehaviour)
    : SoldierFSMAction(owner, soldier, aiBehaviour)
{
    private const float StunSeconds = 1f;

    public float stunTimer;

    public override void OnEnter()
    {
        base.OnEnter();
        Mover.LetMove(false);
        stunTimer = 0f;
    }

    public override void OnExit()
    {
        Mover.LetMove(true);
        Mover.SetIdle();
    }

    protected override void OnIntervalUpdate()
    {
        // Time is counted in fixed steps per check; a sum of exactly 1 still waits for one more
        // check.
        stunTimer += DefaultInterval;
        if (stunTimer > StunSeconds)
            ChangeState(AiState.Idle);
    }
}
