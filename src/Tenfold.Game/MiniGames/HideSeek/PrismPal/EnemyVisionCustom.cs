using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>
/// The flying monster's sight cone, sliding along the ground below it. Whatever it sees that is fair game becomes the
/// monster's target; a box keeping still, a shielded or reviving player and the dead are passed over.
/// </summary>
public sealed class EnemyVisionCustom : Component
{
    /// <summary>How far up the cone looks for what stands on the ground below it.</summary>
    private const float Headroom = 3f;

    public float range = 7f;
    public float angle = 70f;
    public int mask = BuildConstants.Masks.Ally;

    public Transform? target;
    public Vector3 position;
    public float yPosition;
    public MonsterYellow? monster;

    private readonly List<Collider> found = [];

    public IAttackTarget? TargetEnemy { get; set; }

    public void SetInfo(Transform follow, Vector3 pos, MonsterYellow owner)
    {
        target = follow;
        Transform.Position = position = pos;
        monster = owner;
        yPosition = pos.Y;
    }

    /// <summary>Whether anything alive stands in the cone now.</summary>
    public bool GetSeeTarget() => FindSeen() is not null;

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;
        position = target!.Position.WithY(yPosition);
        Transform.SetPose(position, Rotations.Look(target.Forward.Flat()));
        if (FindSeen() is { } seen)
            OnSeen(seen);
    }

    private void OnSeen(IAttackTarget seen)
    {
        if (
            GameController.Instance.GetGameState == GameState.PreGame
            || !AiWorld.IsHuntOpen
            || monster is null
            || monster.monsterState is MonsterState.Attack or MonsterState.AttackAnim
        )
            return;
        TargetEnemy = seen;
        if (seen.IsDie() || seen.CheckRevive() || seen.GetShield())
            return;
        if (seen.GetCurrentState() == PlayerState.Box && seen.GetSpeedMove())
            return;
        monster.yGround = yPosition;
        monster.attackTarget = seen;
        monster.ChangeState(MonsterState.Attack);
    }

    /// <summary>The nearest living target within the cone's reach and angle.</summary>
    private IAttackTarget? FindSeen()
    {
        var apex = Transform.Position;
        PhysicsWorld.OverlapSphere(apex + Vector3.UnitY * Headroom / 2f, range, found, mask, false);
        IAttackTarget? best = null;
        var bestDistance = float.MaxValue;
        var forward = Transform.Forward.Flat();
        foreach (var collider in found)
        {
            var offset = (collider.Transform.Position - apex).Flat();
            var distance = offset.Length();
            if (distance > range || distance >= bestDistance)
                continue;
            if (distance > 0f && Vectors.Angle(forward, offset) > angle / 2f)
                continue;
            if (collider.SceneObject.FindInParents<IAttackTarget>() is not { } seen || seen.IsDie())
                continue;
            (best, bestDistance) = (seen, distance);
        }
        found.Clear();
        return best;
    }
}
