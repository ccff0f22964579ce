namespace Tenfold.Game.Actors.AI;

/// <summary>
/// Finds the nearest target that a rule allows among everything in range, so that corpses, still boxes and other
/// decoys never hide a fair target. One buffer serves every search, since they run one at a time.
/// </summary>
public sealed class TargetSearch
{
    private readonly List<Collider> found = [];

    public static IAttackTarget? Nearest<TRule>(Vector3 center, float range, int mask, bool triggers, TRule rule)
        where TRule : ITargetRule =>
        Simulation.Current.Service<TargetSearch>().Find(center, range, mask, triggers, rule);

    private IAttackTarget? Find<TRule>(Vector3 center, float range, int mask, bool triggers, TRule rule)
        where TRule : ITargetRule
    {
        PhysicsWorld.OverlapSphere(center, range, found, mask, triggers);
        IAttackTarget? best = null;
        var bestDistance = float.MaxValue;
        foreach (var collider in found)
        {
            var distance = Vector3.Distance(center, collider.Transform.Position);
            if (distance >= bestDistance)
                continue;
            if (collider.SceneObject.FindInParents<IAttackTarget>() is not { } target || !rule.Allows(target))
                continue;
            (best, bestDistance) = (target, distance);
        }
        found.Clear();
        return best;
    }
}
