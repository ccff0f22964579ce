using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Markers;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>
/// A runner of the lava games: it roams or follows its path to the goal, and dies in the lava. Its waits, jumps and
/// climbs are tweens owned by the bot, so that death can cancel them.
/// </summary>
public sealed class BotLava : TickableBehaviour, ITriggerEnter, ITriggerStay
{
    private const float Scale = 0.5f;
    private const float WinTurnSeconds = 0.3f;
    private const float HalfTurn = 180f;

    [Wired]
    public Text botName = null!;
    public PlayerType Type;
    public PlayerBehaviourType BehaviourType;
    public RawPlayer? playerData;
    public Collider collider = null!;
    public Body rigidBody = null!;

    [Wired]
    public Sensor sensorClimb = null!;
    public BotLavaType botType;
    public List<ItemPath> paths = [];

    /// <summary>The point of <see cref="paths"/> that the bot is heading for.</summary>
    public int PathIndex;
    public BotLavaBehaviour Behaviour = null!;
    public BotLavaAction ActionControl = null!;

    /// <summary>How long the bot stands before it sets off.</summary>
    public float waitTimeMove;

    /// <summary>The ladder that the climb sensor saw at the last tick, if any.</summary>
    public LadderPoint? ladderPoint;

    private readonly BotDieEvent dieEvent = new();

    public bool IsPathBot => botType is BotLavaType.PathWin or BotLavaType.PathJump;

    public void Init()
    {
        ActionControl = Get<BotLavaAction>();
        ActionControl.Init();
        Behaviour = Get<BotLavaBehaviour>();
        Behaviour.Init();
        collider = Get<Collider>();
        rigidBody = Get<Body>();
    }

    public void SetInfo()
    {
        Transform.LocalScale = new Vector3(Scale);
        BehaviourType = PlayerBehaviourType.Live;
        Behaviour.SetInfo();
        ActionControl.SetInfo();
        collider.Enabled = true;
        rigidBody.UseGravity = true;
        rigidBody.IsKinematic = false;
        botName.SetObjectActive(true);
        playerData = GameManager.Instance.rawPlayerData.rawPlayers[(int)Type];
        botName.Value = playerData.Name;
    }

    public void SetName(int id) => botName.Value = GameManager.Instance.gameConfig.playerNames[id];

    public bool IsDie() => BehaviourType == PlayerBehaviourType.Die;

    public void StartBattle()
    {
        if (!IsDie())
            Behaviour.StartCalculate();
    }

    public void StopBattle(bool isWin) => Behaviour.StopCalculate();

    public Vector3 GetPos() => PathIndex < paths.Count ? paths[PathIndex].Transform.Position : Vector3Utils.Zero;

    public ItemPath GetItemPath() => paths[PathIndex];

    public Transform? GetItemOrigin() => PathIndex < paths.Count ? paths[PathIndex].origin : null;

    public bool CheckCurrentPointIsJump() =>
        PathIndex < paths.Count && paths[PathIndex].itemPathType == ItemPathType.Jump;

    public bool CheckMoveIndexEnd() => PathIndex == paths.Count;

    public void LookAt(Vector3 target)
    {
        var forward = (target - Transform.Position).Flat();
        if (forward != Vector3.Zero)
            Transform.Rotation = Rotations.Look(forward);
    }

    public void RotateWin() =>
        Transform.TweenAngles(new Vector3(0f, Transform.Angles.Y + HalfTurn, 0f), WinTurnSeconds).OwnedBy(this);

    /// <summary>Runs <paramref name="then"/> after a while, unless the bot dies first.</summary>
    public void After(float seconds, Action then) => Tweens.After(seconds, then, this);

    /// <summary>Hands a move of the bot's to the bot, so that its death stops it.</summary>
    public Tween Own(Tween tween) => tween.OwnedBy(this);

    public override void OnTickableUpdated(float dt)
    {
        Behaviour.OnUpdate(dt);
        ladderPoint = sensorClimb.Scan() ? sensorClimb.info.Collider.SceneObject.Find<LadderPoint>() : null;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BuildConstants.Tags.Lava && !IsDie())
            Die(announce: true);
    }

    /// <summary>Catches a bot that was already in the lava when it could not die yet.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Tag == BuildConstants.Tags.Lava && !IsDie())
            Die(announce: false);
    }

    private void Die(bool announce)
    {
        BehaviourType = PlayerBehaviourType.Die;
        // A death ends whatever the bot was waiting for: no wait, jump or climb may carry it on.
        Tweens.Kill(this);
        ActionControl.animator.SetTrigger(AnimatorParameters.DIE);
        rigidBody.UseGravity = false;
        rigidBody.IsKinematic = true;
        Behaviour.AiBehaviour?.ChangeState(AiState.Die);
        ActionControl.SetCanMove(false);
        if (!announce)
            return;

        dieEvent.Name = botName.Value;
        EventManager.Instance.Raise(dieEvent);
    }
}
