namespace Tenfold.Game.Actors.Player;

/// <summary>The bridge to the model's animator: it drives the run every frame and hears the clips' events.</summary>
public sealed class PlayerAnimationTest : Component, IAnimationListener
{
    public PlayerController playerController = null!;

    [Wired]
    public Animator anim = null!;

    /// <summary>Set and cleared by the climb clip; the lava player reads it.</summary>
    public bool isCimbDone;
    public GameType gameType;

    private bool isMove;

    public void ChangeStateAnim(int state) => anim.SetFloat(AnimatorParameters.STATE, state);

    public void SetIdle() => anim.SetTrigger(AnimatorParameters.IDLE);

    public void SetWin() => anim.SetTrigger(AnimatorParameters.WIN);

    public void Init(PlayerController controller) => playerController = controller;

    public void OnAnimationEvent(string name)
    {
        // The model's clips may start before the controller has introduced itself on its first frame.
        if (playerController is null)
            return;
        switch (name)
        {
            case "TakeDamageAttack":
                TakeDamageAttack();
                break;
            case "AttackComplete":
                playerController.CanAttack = true;
                anim.SetTrigger(AnimatorParameters.IDLE);
                break;
            case "StartIdle":
                playerController.CanAttack = true;
                break;
            case "ClimbDone":
                isCimbDone = true;
                break;
            case "StartClimb":
                isCimbDone = false;
                break;
            case "StartAttack":
                playerController.playerAttack?.SetWindow(true);
                break;
            case "EndAttack":
                playerController.playerAttack?.SetWindow(false);
                break;
        }
    }

    /// <summary>The hit of an attack, from inside its clip: whatever the attack probe finds takes the blow, or in the hunt the nearest bot.</summary>
    public void TakeDamageAttack()
    {
        if (gameType == GameType.RainbowHunt)
        {
            playerController.HuntHit();
            return;
        }
        if (playerController.sensorAttack is not { } probe || !probe.Scan())
            return;
        if (probe.info.Collider?.SceneObject.FindInParents<IAttackTarget>() is not { } target)
            return;

        var damage =
            gameType == GameType.ToiletHideSeek2 ? 1f : GameManager.Instance.rawPlayerData.rawPlayers[0].Damage;
        target.GetDamageable().TakeDamage(damage, null, false);
    }

    protected override void OnWake() => anim.AddListener(this);

    protected override void OnEnable() => gameType = GameController.Instance.GetGameType;

    protected override void OnFrame()
    {
        if (playerController is null)
            return;

        isMove = playerController.isMove && playerController.CanMove();
        if (playerController.LifeState == PlayerBehaviourType.Die)
            isMove = false;
        if (
            gameType is GameType.TheLava2 or GameType.TheLava
            && playerController.isWing
            && !playerController.sensor.Hit
        )
            isMove = false;

        anim.SetBool(AnimatorParameters.IS_MOVE, isMove);
        if (!isMove)
            return;
        anim.Speed = playerController.speedRunFlash;
        playerController.cameramanPoints?.PlayerMove();
    }
}
