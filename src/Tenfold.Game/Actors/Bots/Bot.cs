using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Game.Actors.Bots;

/// <summary>A computer-controlled player: it hunts monsters beside the player, or gathers items and hides as a box.</summary>
public sealed class Bot : TickableBehaviour, IAttackTarget
{
    private const int ToiletSeek2Hp = 5;
    private const float SmokeRise = 1.5f;
    private const float SmokeScale = 3f;
    private const float SoulScale = 2f;
    private const float HitScale = 4.5f;

    public IHealthBar? healthBar;
    public PlayerType Type;
    public Collider collider = null!;
    public Body rigidBody = null!;
    public PlayerBehaviourType BehaviourType;

    [Wired]
    public Transform PickPosition = null!;

    [Wired]
    public SceneObject _boxGo = null!;

    [Wired]
    public SceneObject _playerGo = null!;

    public PlayerState playerState;

    [Wired]
    public Text botName = null!;

    [Wired]
    public Transform centerPos = null!;

    public RawPlayer? playerData;

    /// <summary>The monster that the bot is after.</summary>
    public IAttackTarget? TargetEnemy;

    private readonly BotDieEvent dieEvent = new();

    public DamageableBot damageableBot { get; private set; } = null!;
    public BotBehaviour Behaviour { get; private set; } = null!;
    public BotAction ActionControl { get; private set; } = null!;

    public int Hp { get; set; }

    /// <summary>The next attack may start.</summary>
    public bool CanAttack { get; set; }

    /// <summary>Whether <see cref="FindNearestTarget"/> may find anything.</summary>
    public bool CanFind { get; set; }

    /// <summary>True until the bot first hides as a box in a level.</summary>
    public bool IsFirtBox { get; set; }

    public GameType gameType { get; private set; }

    private SceneObject NameTag => botName.SceneObject;

    public void Init()
    {
        ActionControl = SceneObject.Get<BotAction>();
        Behaviour = SceneObject.Get<BotBehaviour>();
        damageableBot = SceneObject.Get<DamageableBot>();
        ActionControl.Init(this);
        Behaviour.Init(this);
        damageableBot.Init(this);
        collider =
            SceneObject.FindInChildren<Collider>() ?? throw new ContentException($"'{SceneObject}' has no collider.");
        rigidBody = SceneObject.Get<Body>();
    }

    /// <summary>Readies the bot for a new level, with a fresh AI.</summary>
    public void SetInfo()
    {
        gameType = AiWorld.GameType;
        if (gameType is GameType.ToiletHideSeek or GameType.ToiletHideSeek2)
            CanFind = false;
        else if (gameType == GameType.PrismPal)
            CanFind = true;

        playerState = PlayerState.Human;
        SetActiveOutfit();
        BehaviourType = PlayerBehaviourType.Live;
        ActionControl.SetInfo();
        Behaviour.SetInfo();
        collider.Enabled = true;
        rigidBody.UseGravity = true;
        rigidBody.IsKinematic = false;
        IsFirtBox = true;
        NameTag.SetActive(true);
        playerData = GameManager.Instance.rawPlayerData.rawPlayers[(int)Type];
        Hp = gameType == GameType.ToiletHideSeek2 ? ToiletSeek2Hp : playerData.Hp;
        CanAttack = true;
        if (healthBar is null)
            return;
        healthBar.SceneObject.SetActive(false);
        healthBar.SetMaxHealth(Hp);
        healthBar.SetHealth(Hp);
    }

    public void SetName(int id) => botName.Value = GameManager.Instance.gameConfig.playerNames[id];

    public void StartBattle() => Behaviour.StartCalculate();

    /// <summary>Readies the bot for the level under its name, still and hidden until the map brings it in.</summary>
    public void WaitOffstage(int nameId)
    {
        Init();
        SetInfo();
        SetName(nameId);
        ActionControl.SetMove(false);
        SetObjectActive(false);
    }

    public void StopBattle(bool isWin) => Behaviour.StopCalculate();

    /// <summary>Switches between human and box, in a puff of smoke.</summary>
    public void TransformBox()
    {
        playerState = playerState == PlayerState.Human ? PlayerState.Box : PlayerState.Human;
        SetActiveOutfit();
        var camera = Camera.Main;
        var toCamera = camera is null ? Vector3.Zero : -camera.Transform.Forward;
        ActorEffects.Play(EffectType.Smoke, Transform.Position + Vector3.UnitY * SmokeRise + toCamera, SmokeScale);
        ChangedSpeed();
    }

    public void SetActiveOutfit()
    {
        _playerGo.SetActive(playerState == PlayerState.Human);
        _boxGo.SetActive(playerState == PlayerState.Box);
    }

    /// <summary>A box walks at half speed.</summary>
    public void ChangedSpeed()
    {
        if (playerState == PlayerState.Box)
            ActionControl.SetMaxSpeed(ActionControl.GetMaxSpeed() / 2f);
    }

    /// <summary>The nearest living monster in range, while the bot may find one.</summary>
    public IAttackTarget? FindNearestTarget(float range) => CanFind ? FindNearestTarget2(range) : null;

    /// <summary>The nearest living monster in range, whether or not the bot may find one.</summary>
    public IAttackTarget? FindNearestTarget2(float range) =>
        TargetSearch.Nearest(Transform.Position, range, BuildConstants.Masks.Enemy, false, default(TargetRules.Alive));

    /// <summary>One death per life: a dead bot ignores every later blow.</summary>
    public void Die()
    {
        if (BehaviourType == PlayerBehaviourType.Die)
            return;
        if (playerState == PlayerState.Box)
            TransformBox();
        ActorEffects.Play(EffectType.SoulFrostDeath, centerPos.Position, SoulScale);
        NameTag.SetActive(false);
        collider.Enabled = false;
        rigidBody.UseGravity = false;
        rigidBody.IsKinematic = true;
        Behaviour.AiBehaviour?.ChangeState(AiState.Die);
        BehaviourType = PlayerBehaviourType.Die;
        ActionControl.SetDie();
        Behaviour.StopCalculate();
        dieEvent.AtkTarget = this;
        dieEvent.PlayerType = Type;
        dieEvent.Name = botName.Value;
        EventManager.Instance.Raise(dieEvent);
        healthBar?.SceneObject.SetActive(false);
        if (gameType == GameType.ToiletHideSeek2)
            NameTag.SetActive(true);
    }

    /// <summary>Shows a blow that the bot survived.</summary>
    public void ShowHit()
    {
        if (healthBar is not null)
        {
            healthBar.SetHealth(Hp);
            healthBar.SceneObject.SetActive(true);
            if (gameType == GameType.ToiletHideSeek2)
                NameTag.SetActive(false);
        }
        var hit = (EffectType)Rng.Range((int)EffectType.Crack, (int)EffectType.Zap + 1);
        ActorEffects.Play(hit, centerPos.Position, HitScale);
    }

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => damageableBot;

    public bool IsDie() => BehaviourType == PlayerBehaviourType.Die;

    /// <summary>A box that keeps still has no speed at all.</summary>
    public bool GetSpeedMove() => ActionControl.GetMaxSpeed() == 0f;

    public PlayerState GetCurrentState() => playerState;

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        EventManager.Instance.AddListener<SoldierDeadEvent>(OnSoldierDead);
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        EventManager.Instance.RemoveListener<SoldierDeadEvent>(OnSoldierDead);
    }

    public override void OnTickableUpdated(float dt) => Behaviour.OnUpdate(dt);

    private void OnSoldierDead(SoldierDeadEvent e)
    {
        if (gameType == GameType.ToiletHideSeek2 || e.deadSoldier is not { } dead || dead != TargetEnemy)
            return;
        CanFind = true;
        EventManager.Instance.Raise(new BotKillToiletEvent());
    }
}
