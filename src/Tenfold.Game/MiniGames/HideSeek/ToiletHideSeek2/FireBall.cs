/*
 * Moves a fireball in a straight line and turns its contact with the ground into one area hit.
 * SetInfo has to come first: it fixes direction and damage, and OnFrame then moves the ball for as
 * long as target exists. OnTriggerEnter ignores everything but ground; there it plays the burst,
 * applies the blast and gives the object back to the pool. OnDisable clears the aim, so a reused
 * ball stays still until the next SetInfo.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>
/// A boss's fireball: it flies straight at where its target stood and bursts on the ground, hurting every fair target
/// near the burst once.
/// </summary>
public sealed class FireBall : Component, ITriggerEnter
{
    private const float Speed = 5f;
    private const float BlastRadius = 4f;
    private const float BurstLift = 0.125f;
    private const float BurstScale = 4f;
    private const float NegligibleLength = 1e-5f;
    private const int MostColliders = 4;

    public Transform? target;
    public float speedMove = Speed;
    public Vector3 direction;
    public int damage;

    /// <summary>The layers that the blast hurts.</summary>
    public int layerMask = BuildConstants.Masks.Ally;

    private readonly List<Collider> hits = [];
    private readonly List<IAttackTarget> struck = [];

    public void SetInfo(Transform aim, int blastDamage)
    {
        target = aim;
        speedMove = Speed;
        var toTarget = aim.Position - Transform.Position;
        var length = toTarget.Length();
        // An offset of (3, 0, 4) has length 5 and gives (0.6, 0, 0.8). A near-zero length would
        // make the division blow up or yield NaN, so the ball gets no direction instead.
        direction = length > NegligibleLength ? toTarget / length : Vector3.Zero;
        damage = blastDamage;
        if (ToiletSeek2MapController.Instance.Exists())
            Transform.SetParent(ToiletSeek2MapController.Instance.Transform, true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BuildConstants.Tags.Ground)
            return;
        EffectPool.Play(EffectType.Explosive, Transform.Position + Vector3.UnitY * BurstLift, BurstScale);
        TakeDamage();
        GameController.Instance._camController.Begin();
        GameManager.Instance.objectPool.DestroyEffect(EffectType.FireBall, SceneObject);
    }

    /// <summary>The blast: each fair target in reach is hurt once, however many of its colliders are in reach.</summary>
    public void TakeDamage()
    {
        if (GameController.Instance.GetGameState != GameState.InGame)
            return;
        PhysicsWorld.OverlapSphere(Transform.Position, BlastRadius, hits, layerMask, true);
        // The cap counts colliders, not victims: a second collider of the same victim uses up a
        // place too.
        for (var i = 0; i < hits.Count && i < MostColliders; i++)
        {
            var hit = hits[i];
            if (hit.SceneObject.FindInParents<IAttackTarget>() is not { } victim || struck.Contains(victim))
                continue;
            struck.Add(victim);
            if (!victim.IsDie() && !victim.GetShield())
                victim.GetDamageable().TakeDamage(damage, null, false);
        }
        // Both lists are fields reused by the next blast; a victim left in struck would be skipped
        // then.
        hits.Clear();
        struck.Clear();
    }

    protected override void OnFrame()
    {
        // The target only gates the movement: the path keeps the direction from SetInfo even when
        // the target walks away.
        if (target.Exists())
            Transform.Position += direction * speedMove * Time.Delta;
    }

    protected override void OnDisable()
    {
        direction = Vector3.Zero;
        target = null;
    }
}
