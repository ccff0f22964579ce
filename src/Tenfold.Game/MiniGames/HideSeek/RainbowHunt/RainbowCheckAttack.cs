using Tenfold.Game.Actors;

namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>The monster's aim: the nearest living target within reach.</summary>
public sealed class RainbowCheckAttack : Component
{
    public int layerMask = BuildConstants.Masks.Bot;

    private readonly List<Collider> found = [];

    /// <summary>Every collider in range is weighed, and the dead are passed over, so the blow lands on the nearest living one.</summary>
    public IAttackTarget? FindNearestTarget(float range)
    {
        found.Clear();
        PhysicsWorld.OverlapSphere(Transform.Position, range, found, layerMask);
        IAttackTarget? nearest = null;
        var best = float.MaxValue;
        foreach (var collider in found)
        {
            if (collider.SceneObject.FindInParents<IAttackTarget>() is not { } target || target.IsDie())
                continue;

            var distance = Vector3.Distance(Transform.Position, collider.Transform.Position);
            if (distance >= best)
                continue;

            (nearest, best) = (target, distance);
        }
        return nearest;
    }
}
