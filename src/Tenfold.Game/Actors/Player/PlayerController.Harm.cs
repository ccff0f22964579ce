using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.Actors.Player;

public partial class PlayerController
{
    private const float HitScale = 4.5f;
    private const float SoulScale = 2f;
    private const float KnockPush = 10f;
    private const float NegligiblePush = 1e-5f;
    private const float LyingSeconds = 1f;
    private const float RisingSeconds = 0.5f;
    private const float GuardedSeconds = 0.5f;
    private const float FlashingSeconds = 2f;
    private const int KnockFlashes = 8;
    private const float RevivePulseScale = 1.12f;
    private const float RevivePulseSeconds = 0.25f;

    /// <summary>How long a revived player is spared by the monsters.</summary>
    public const float ReviveSeconds = 3f;

    private Sequence? comingBack;

    public void SetAttack()
    {
        if (!CanAttack || LifeState == PlayerBehaviourType.Die || Hp <= 0)
            return;

        anim.SetTrigger(AnimatorParameters.ATK);
        CanAttack = false;
        rigidbody.Velocity = Vector3.Zero;
        if (GetGameType is GameType.ToiletHideSeek or GameType.ToiletHideSeek2)
            Play(MusicSoundType.attack);
    }

    /// <summary>Death. A life ends once: a second call before the next spawn or revive does nothing.</summary>
    public void SetDie()
    {
        if (LifeState == PlayerBehaviourType.Die)
            return;

        // A death in the spared seconds is final: the come-back must not stand him up again behind the lose panel.
        comingBack?.Stop();
        reviveFx?.SetActive(false);
        SetCoolDownTerminate();
        var centre = playerOutfit._centerTrans.Position;
        EffectPool.PlayHit(centre, HitScale);
        IsSpeedUp = false;
        anim.SetObjectActive(true);
        EffectPool.Play(EffectType.SoulFrostDeath, centre, SoulScale);
        BecomeHuman();
        rigidbody.Velocity = Vector3.Zero;
        UIMainManager.Instance.joystickMove.ResetStick();
        playerBehaviour._playerBehaviourType = PlayerBehaviourType.Die;
        anim.SetTrigger(AnimatorParameters.DIE);
        EventManager.Instance.Raise(playerDieEvent ??= new PlayerDieEvent { AtkTarget = this });
        Play(MusicSoundType.die);
        Vibrate();
    }

    /// <summary>Knocked down by what hit at <paramref name="contactPoint"/>: pushed along the ground, then up protected.</summary>
    public void ActiveRagdoll(Vector3 contactPoint)
    {
        var away = (Transform.Position - contactPoint).Flat();
        var length = away.Length();
        away = length > NegligiblePush ? away / length : Vector3.Zero;
        if (IsFall || Hub.GetGameState == GameState.PreGame)
            return;

        isMove = false;
        IsFall = true;
        EffectPool.PlayHit(playerOutfit._centerTrans.Position, HitScale);
        anim.SetTrigger(AnimatorParameters.DIE);
        ResetRigid();
        Play(MusicSoundType.impact);
        StartSequence(KnockedDown(away));
    }

    /// <summary>Heals up to the current most, and never takes hit points away.</summary>
    public void SetFullHp()
    {
        Hp = Math.Max(Hp, HpMax);
        healthBar?.SetMaxHealth(HpMax);
        healthBar?.SetHealth(Hp);
    }

    public void ResetRigid()
    {
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AngularVelocity = Vector3.Zero;
        rigidbody.Sleep();
    }

    private IEnumerator<Wait> KnockedDown(Vector3 away)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        rigidbody.AddImpulse(away * KnockPush);
        SceneObject.Layer = BuildConstants.Layers.AllyFall;
        yield return Wait.Seconds(LyingSeconds);
        yield return Wait.Seconds(RisingSeconds);
        ResetRigid();
        anim.SetTrigger(AnimatorParameters.IDLE);
        shieldShapedBlock?.SetActive(true);
        yield return Wait.Seconds(GuardedSeconds);
        (IsJump, IsFall) = (false, false);
        damageablePlayer.ChangeColor(KnockFlashes);
        yield return Wait.Seconds(FlashingSeconds);
        SceneObject.Layer = BuildConstants.Layers.Ally;
        if (!IsShield)
            shieldShapedBlock?.SetActive(false);
    }

    private void ReviveRaibowEventCallback(ReviveRaibowEvent e)
    {
        playerAnimation.SetIdle();
        playerBehaviour._playerBehaviourType = PlayerBehaviourType.Revive;
        comingBack?.Stop();
        comingBack = StartSequence(ComeBack());
    }

    /// <summary>He comes back where he fell, often beside his killer: the glow shows for how long he is spared.</summary>
    private IEnumerator<Wait> ComeBack()
    {
        ShowReviveGlow();
        yield return Wait.Seconds(ReviveSeconds);
        reviveFx?.SetActive(false);
        Hp = Manager.rawPlayerData.rawPlayers[0].Hp;
        playerBehaviour._playerBehaviourType = PlayerBehaviourType.Live;
    }

    /// <summary>Pulses an even number of beats over the spared time, so that it ends at its own size.</summary>
    private void ShowReviveGlow()
    {
        if (reviveFx is null)
            return;
        reviveFx.SetActive(true);
        var glow = reviveFx.Transform;
        var beats = 2 * (int)(ReviveSeconds / (2f * RevivePulseSeconds));
        glow.TweenScale(glow.LocalScale * RevivePulseScale, RevivePulseSeconds).Eased(Ease.InOutSine).Yoyo(beats);
    }

    /// <summary>Back on its feet with <paramref name="hp"/> hit points, after a revive.</summary>
    public void Revive(int hp)
    {
        anim.SetTrigger(AnimatorParameters.IDLE);
        Hp = HpMax = hp;
        healthBar?.SetMaxHealth(hp);
        healthBar?.SetHealth(hp);
        playerBehaviour._playerBehaviourType = PlayerBehaviourType.Live;
    }

    private void ReviveToiletSeek2EventCallback(ReviveToiletSeek2Event e) => Revive(CountedHp);
}
