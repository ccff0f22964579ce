/*
 * Searches within the monster's patrol range once a frame and hands what it finds to the AI
 * through Soldier.TargetEnemy and a change to the patrol state, doing nothing while stats or AI
 * are missing.
 */
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>In the rainbow game, sends a monster that is neither patrolling nor attacking after any fair target near it.</summary>
public sealed class MonsterChase : Component
{
    public int layerMask = BuildConstants.Masks.Ally;

    [Wired]
    public Soldier soldier = null!;

    public IAttackTarget? Target;
    public GameType gametype;

    protected override void OnEnable()
    {
        gametype = AiWorld.GameType;
        if (gametype is GameType.ToiletHideSeek or GameType.ToiletHideSeek2)
            SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (soldier.Info is not { } info || soldier.Behaviour.AiBehaviour is not { } ai)
            return;
        // The patrol started below also trips this check, so the search rests until that state
        // ends.
        if (ai.GetCurrentState() is AiState.Patrol or AiState.Attack)
            return;
        Target = TargetSearch.Nearest(
            soldier.Transform.Position,
            info.patrolRange,
            layerMask,
            true,
            default(TargetRules.FairGame)
        );
        if (Target is null)
            return;
        // Set before the state change, so that the patrol state starts with it.
        soldier.TargetEnemy = Target;
        ai.ChangeState(AiState.Patrol);
    }
}
