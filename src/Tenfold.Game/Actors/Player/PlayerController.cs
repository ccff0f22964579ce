using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.Actors.Player;

/// <summary>
/// The character that the user steers, in every mode. This file holds its parts, its life cycle and its spawn; the
/// other parts hold movement, triggers and carrying, boosters, harm, and the poses that end a level.
/// </summary>
public partial class PlayerController : Component, IAttackTarget
{
    /// <summary>The hit points of a spawn in the modes that count hits one by one.</summary>
    private const int CountedHp = 10;
    private const float SpawnScale = 0.5f;

    public HealthBar? healthBar;
    public SceneObject? nameTxt;

    [Wired]
    public Sensor sensor = null!;
    public Sensor? sensorAttack;

    /// <summary>The model's animator; its object is the visible human model.</summary>
    [Wired]
    public Animator anim = null!;

    public Vector3 targetDirection;
    public Vector2 input;
    public Quaternion freeRotation = Quaternion.Identity;
    public Camera? mainCamera;

    [Wired]
    public PlayerAnimationTest playerAnimation = null!;
    public PlayerOutfit playerOutfit = null!;
    public PlayerBehaviourTest playerBehaviour = null!;
    public DamageablePlayer damageablePlayer = null!;
    public Body rigidbody = null!;

    /// <summary>Where carried items stack, above the head.</summary>
    [Wired]
    public Transform pickPosition = null!;
    public ICarryItem? objectTarget;
    public CapsuleCollider collider = null!;

    /// <summary>The mount of the first-person view of a ride.</summary>
    public Transform? pointCam;

    [Wired]
    public SensorWall sensorWall = null!;

    public float turnSpeed = 10f;
    public float turnSpeedMultiplier = 1f;
    public float ySpeed;
    public float jumpSpeed = 2f;
    public bool IsGround;
    public bool IsJump;
    public bool IsFall;
    public int Hp;
    public bool isMove;
    public float speed;
    public float speedRunFlash = 1f;
    public readonly List<ICarryItem> objectTargets = [];
    public RewardItemEvent? rwardItemEvent;
    public SceneObject? smokeWhile;

    /// <summary>The model's limp switch; the knock-down does without it.</summary>
    public RagdollToggle? ragdollToggle;
    public SceneObject? shieldFx;
    public SceneObject? shieldShapedBlock;

    /// <summary>The glow around a revived player while the monsters leave him alone.</summary>
    public SceneObject? reviveFx;
    public PlayerMonsterType playerMonsterType;
    public Collider? colliderCache;
    public int speedUpValue;
    public int HpStart;

    private GameWinEvent? gameWinEvent;
    private PlayerDieEvent? playerDieEvent;

    public bool CanAttack { get; set; }
    public bool IsShield { get; set; }
    public bool IsSpeedUp { get; set; }
    public bool isWing { get; set; }
    public GameType GetGameType { get; private set; }
    public CountDownProcessPause speedUpCountDown { get; private set; } = null!;
    public CountDownProcessPause shieldCountDown { get; private set; } = null!;

    /// <summary>The most hit points that healing gives back: the spawn's, or what a booster or revive raised it to.</summary>
    public int HpMax { get; private set; }

    public PlayerBehaviourType LifeState => playerBehaviour._playerBehaviourType;

    private static GameController Hub => GameController.Instance;
    private static GameManager Manager => GameManager.Instance;

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => damageablePlayer;

    public bool IsDie() => LifeState == PlayerBehaviourType.Die || Hp <= 0;

    public bool CheckRevive() => LifeState == PlayerBehaviourType.Revive;

    /// <summary>True while the player stands still.</summary>
    public bool GetSpeedMove() => !isMove;

    public PlayerState GetCurrentState() => playerOutfit._playerState;

    public bool GetShield() => IsShield;

    public Transform GetCenterTransform() => Transform;

    /// <summary>Readies the player for a level: every mode controller calls it with the player switched off.</summary>
    public virtual void SetInfo(Vector3 posPlayer)
    {
        GetGameType = Hub.GetGameType;
        cameramanPoints?.Clear();
        shieldFx?.SetActive(false);
        smokeWhile?.SetActive(false);
        shieldShapedBlock?.SetActive(false);
        reviveFx?.SetActive(false);
        anim.SetObjectActive(true);

        Hp =
            HpStart =
            HpMax =
                GetGameType is GameType.ToiletHideSeek2 or GameType.HideSneak
                    ? CountedHp
                    : Manager.rawPlayerData.rawPlayers[0].Hp;
        CanAttack = true;
        anim.SetTrigger(AnimatorParameters.IDLE);

        Transform.SetPose(posPlayer, Quaternion.Identity);
        Transform.LocalScale = new Vector3(SpawnScale);
        playerBehaviour._playerBehaviourType = PlayerBehaviourType.Live;
        playerOutfit._playerState = PlayerState.Human;
        playerOutfit.SetInfo();

        ResetSpeed(Manager.gameConfig.moveSpeed);
        speedRunFlash = 1f;
        SceneObject.Layer = BuildConstants.Layers.Ally;
        sensorAttack?.SetObjectActive(GetGameType is GameType.HideSneak or GameType.ToiletHideSeek);
        IsFall = IsShield = IsSpeedUp = false;
        collider.Enabled = true;

        // A level that ended in the air must not send the next one off with its rise or its unfinished jump.
        (IsJump, ySpeed, IsGround) = (false, 0f, true);

        if (GetGameType is GameType.HideSneak or GameType.ToiletHideSeek2)
            nameTxt?.SetActive(true);
        if (healthBar is not null)
        {
            healthBar.SetObjectActive(false);
            healthBar.SetMaxHealth(Hp);
            healthBar.SetHealth(Hp);
        }
        playerMorph?.SetInfo(true);
    }

    public void SetAnimation(int hash) => anim.SetTrigger(hash);

    public void SetIdle() => anim.SetTrigger(AnimatorParameters.IDLE);

    /// <summary>The move joystick was let go; the lava player climbs and flies by it.</summary>
    protected virtual void JoystickPoiterUpCallback(JoystickPoiterUpEvent e) { }

    protected override void OnWake()
    {
        playerOutfit = Get<PlayerOutfit>();
        playerBehaviour = Get<PlayerBehaviourTest>();
        damageablePlayer = Get<DamageablePlayer>();
        collider = Get<CapsuleCollider>();
        rigidbody = Get<Body>();
        FindHideSneakParts();
        // Its clips may raise events in the frame that a sequence switches the player on, before its start step.
        playerAnimation.playerController = this;
        speedUpCountDown = new CountDownProcessPause();
        shieldCountDown = new CountDownProcessPause();
    }

    protected override void OnEnable()
    {
        var bus = EventManager.Instance;
        bus.AddListener<JoystickPoiterUpEvent>(JoystickPoiterUpCallback);
        bus.AddListener<ReviveRaibowEvent>(ReviveRaibowEventCallback);
        bus.AddListener<ReviveToiletSeek2Event>(ReviveToiletSeek2EventCallback);
        bus.AddListener<RewardItemEvent>(RewardItemEventCallback);
        bus.AddListener<ShapedBlockEvent>(ShapedBlockEventCallback);
        bus.AddListener<RewardGiantEvent>(RewardGiantEventCallback);
        speedUpCountDown.TerminateCallback += SpeedUpComplete;
        speedUpCountDown.TimeUpdateCallback += SpeedUpSecond;
        shieldCountDown.TerminateCallback += ShieldComplete;
        shieldCountDown.TimeUpdateCallback += ShieldSecond;
    }

    protected override void OnDisable()
    {
        var bus = EventManager.Instance;
        bus.RemoveListener<JoystickPoiterUpEvent>(JoystickPoiterUpCallback);
        bus.RemoveListener<ReviveRaibowEvent>(ReviveRaibowEventCallback);
        bus.RemoveListener<ReviveToiletSeek2Event>(ReviveToiletSeek2EventCallback);
        bus.RemoveListener<RewardItemEvent>(RewardItemEventCallback);
        bus.RemoveListener<ShapedBlockEvent>(ShapedBlockEventCallback);
        bus.RemoveListener<RewardGiantEvent>(RewardGiantEventCallback);
        speedUpCountDown.TerminateCallback -= SpeedUpComplete;
        speedUpCountDown.TimeUpdateCallback -= SpeedUpSecond;
        shieldCountDown.TerminateCallback -= ShieldComplete;
        shieldCountDown.TimeUpdateCallback -= ShieldSecond;
    }

    protected override void OnStart()
    {
        IsGround = true;
        IsJump = false;
        mainCamera = Camera.Main;
        damageablePlayer.Init();
    }

    private static void Vibrate() => Manager.VibrationData.SetVibra(VibraType.all);

    private static void Play(MusicSoundType sound) => SoundManager.Instance.PlayMusic(sound);

    /// <summary>Sets the ground speed anew; a speed booster's bonus is no longer in it.</summary>
    private void ResetSpeed(float value)
    {
        speed = value;
        speedUpValue = 0;
    }

    /// <summary>Ends in human form, whatever the form was: the state is set to box and then toggled.</summary>
    private void BecomeHuman()
    {
        playerOutfit.SetPlayerState(PlayerState.Box);
        playerOutfit.SetTransform();
    }
}
