namespace Tenfold.Game.Actors.Effects;

/// <summary>The homing shot of the camera-man ally. It flies at its target's centre and bursts on any enemy.</summary>
public sealed class Missile : Component, ITriggerEnter
{
    private const float Speed = 14f;
    private const float BurstLift = 0.125f;
    private const float FizzleScale = 1f;
    private const float HitScale = 4f;
    private const float HitDamage = 1f;

    public IAttackTarget? target;
    public float speed;

    public void SetInfo(IAttackTarget attackTarget) => (target, speed) = (attackTarget, Speed);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BuildConstants.Tags.Enemy)
            return;

        Burst(other.Transform.Position, HitScale);
        if (target is not null && !target.IsDie())
            target.GetDamageable().TakeDamage(HitDamage, null, false);
        GameController.Instance._camController.Begin();
        Park();
    }

    protected override void OnFrame()
    {
        // A target whose map has gone is neither dead nor reachable: chasing it would keep the shot out for ever.
        if (target is IDestroyable { IsDestroyed: true })
        {
            Park();
            return;
        }
        if (target is null || target.IsDie())
        {
            Burst(Transform.Position, FizzleScale);
            Park();
            return;
        }

        var aim = (target.GetCenterTransform() ?? target.GetTransform()).Position;
        Transform.Position = Vectors.MoveTowards(Transform.Position, aim, speed * Time.Delta);
        if (aim != Transform.Position)
            Transform.LookAt(aim);
    }

    private static void Burst(Vector3 at, float scale) =>
        EffectPool.Play(EffectType.Explosive, at + Vector3.UnitY * BurstLift, scale);

    private void Park()
    {
        target = null;
        GameManager.Instance.objectPool.DestroyMissile(SceneObject);
    }
}
