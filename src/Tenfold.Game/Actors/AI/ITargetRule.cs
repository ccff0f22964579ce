namespace Tenfold.Game.Actors.AI;

/// <summary>Which targets a search may take. Rules are structs, so that a search allocates nothing.</summary>
public interface ITargetRule
{
    bool Allows(IAttackTarget target);
}
