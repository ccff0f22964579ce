/*
 * Turns hits on a camera-man into lost health on the CameraManController found at wake-up. A hit
 * that counts lowers Hp, refreshes the bar if there is one, plays blood at attackPoint and, once
 * Hp is 0, calls the controller's Die. Hits outside GameState.InGame, or on an owner with no Hp
 * left, change nothing, so a dead owner cannot die again from here.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>Takes a camera-man's hits, while the level is in play.</summary>
public sealed class CameraManDamageable : Component, IDamageable
{
    private const float BloodScale = 2f;

    public CameraManController cameramanController = null!;

    [Wired]
    public Transform targetPoint = null!;

    [Wired]
    public Transform attackPoint = null!;

    public Transform TargetPoint() => targetPoint;

    public Vector3 GetAttackOffset() => attackPoint.Position;

    public void TakeDamage(float damage, IDamageDealer? damageDealer, bool takeForce)
    {
        var owner = cameramanController;
        if (GameController.Instance.GetGameState != GameState.InGame || owner.Hp <= 0)
            return;
        // The floor at 0 comes first, then the cast drops the fraction: Hp 10 hit for 2.5 becomes
        // 7, and Hp 1 hit for 0.5 becomes 0, which kills.
        owner.Hp = (int)MathF.Max(0f, owner.Hp - damage);
        if (owner.healthBar is { } bar)
        {
            bar.SetHealth(owner.Hp);
            bar.SceneObject.SetActive(true);
        }
        ActorEffects.Play(EffectType.Blood, attackPoint.Position, BloodScale);
        if (owner.Hp <= 0)
            owner.Die();
    }

    /// <summary>A camera-man is never killed outright.</summary>
    public void TakeDamage() { }

    protected override void OnWake() => cameramanController = Get<CameraManController>();
}
