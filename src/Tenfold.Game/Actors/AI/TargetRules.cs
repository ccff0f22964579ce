namespace Tenfold.Game.Actors.AI;

/// <summary>The rules by which hunters choose their prey.</summary>
public static class TargetRules
{
    /// <summary>Any living target.</summary>
    public readonly struct Alive : ITargetRule
    {
        public bool Allows(IAttackTarget target) => !target.IsDie();
    }

    /// <summary>A living target without a shield.</summary>
    public readonly struct Unshielded : ITargetRule
    {
        public bool Allows(IAttackTarget target) => !target.IsDie() && !target.GetShield();
    }

    /// <summary>A living, unshielded target that is not coming back to life, and is no box keeping still.</summary>
    public readonly struct FairGame : ITargetRule
    {
        public bool Allows(IAttackTarget target) => !target.IsDie() && IsExposed(target);
    }

    /// <summary>Not reviving, not shielded, and either human or a box that gives itself away by moving.</summary>
    public static bool IsExposed(IAttackTarget target) =>
        !target.CheckRevive()
        && !target.GetShield()
        && (target.GetCurrentState() == PlayerState.Human || !target.GetSpeedMove());
}
