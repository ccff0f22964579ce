/*
 * Runs one hunt bot from spawn to death. SetInfo resets it and, after a short delay, sets canMove;
 * from then on OnFrame sends it towards targetPosition, which is the one field the other steps
 * change to steer it. Arrival picks a random new place, while picking up a box points the bot at
 * the drop grid. Touching colliders drives picking and delivering, and HasBox, objectTarget and
 * the box's canPick change together there. BotDamageable lowers Hp and then calls OnDie, which
 * drops any carried box.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>The prey of the hunt: it roams between markers, fetches a box when sent, carries it home, and falls at one blow.</summary>
public sealed class BotRainbowHunt : Component, IAttackTarget, ITriggerEnter
{
    private const int SlowestSpeed = 5;
    private const int FastestSpeedBound = 10;
    private const float BotScale = 0.4f;
    private const float StartDelaySeconds = 0.3f;
    private const float PuffRise = 0.5f;
    private const float PuffScale = 2f;
    private const float DropJumpPower = 2.5f;
    private const float DropSeconds = 0.5f;
    private const float DeathEffectScale = 2f;

    [Wired]
    public Transform PickPosition = null!;

    [Wired]
    public BotDamageable Damageable = null!;

    [Wired]
    public Text nameTxt = null!;

    [Wired]
    public SceneObject nameTag = null!;

    [Wired]
    public Transform center = null!;

    [Wired]
    public Body rigid = null!;

    [Wired]
    public Collider colider = null!;

    [Wired]
    public BotRainbowHuntAction botAction = null!;

    public PlayerType playerType;
    public Vector3 targetPosition;
    public bool canMove;
    public int Hp;
    public bool HasBox;
    public ObjectTarget? objectTarget;

    private BotHuntDieEvent botHuntDieEvent = null!;
    private Sequence? start;

    private static RainbowHuntMapController Map => RainbowHuntMapController.Instance;

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => Damageable;

    public bool IsDie() => Hp <= 0;

    /// <summary>
    /// Tells whether the path finder's speed limit is above 0, not whether the bot is moving:
    /// standing still with a limit of 5 gives true.
    /// </summary>
    public bool GetSpeedMove() => botAction.pathFinder.maxSpeed > 0f;

    public void SetInfo(PlayerType type, string name, Vector3 targetPosStart)
    {
        botAction.SetMaxSpeed(Rng.Range(SlowestSpeed, FastestSpeedBound));
        nameTag.SetActive(true);
        rigid.UseGravity = true;
        colider.Enabled = true;
        canMove = HasBox = false;
        objectTarget = null;
        nameTxt.Value = name;
        playerType = type;
        Transform.LocalScale = new Vector3(BotScale);
        targetPosition = targetPosStart;
        botAction.Forget();
        botAction.SetCanMove(true);
        botAction.SetAnim(AnimatorParameters.IDLE);
        Hp = 1;
        // A start still waiting from an earlier call is stopped, so it cannot set canMove before
        // this call's own delay ends.
        start?.Stop();
        start = StartSequence(StartAfterDelay());
    }

    /// <summary>Stops for good on the bots' win, until a revive lets it roam again.</summary>
    public void SetWin()
    {
        canMove = false;
        botAction.SetCanMove(false);
        botAction.SetMove(false);
        botAction.SetAnim(AnimatorParameters.WIN);
    }

    public void Roam()
    {
        botAction.SetCanMove(true);
        // Without this, MoveTo would skip the search when the target is the same as before the
        // stop.
        botAction.Forget();
        botAction.SetAnim(AnimatorParameters.IDLE);
        canMove = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsDie())
            return;
        if (other.Tag == BuildConstants.Tags.ObjectTarget)
            TryPick(other);
        else if (other.Tag == BuildConstants.Tags.TargetZone)
            Deliver();
    }

    /// <summary>
    /// Expects Hp to be 0 already, since IsDie reads Hp and this method does not change it.
    /// </summary>
    public void OnDie()
    {
        nameTag.SetActive(false);
        canMove = false;
        botAction.SetCanMove(false);
        botAction.SetAnim(AnimatorParameters.DIE);
        // The box goes back to the ground before the event is raised, so listeners find it free to
        // pick.
        if (objectTarget is { } box)
            Drop(box);
        EventManager.Instance.Raise(botHuntDieEvent);
        ActorEffects.Play(EffectType.SoulFrostDeath, center.Position, DeathEffectScale);
        SoundManager.Instance.PlayMusic(MusicSoundType.die);
    }

    protected override void OnWake()
    {
        botHuntDieEvent = new BotHuntDieEvent();
        botAction.Init();
    }

    protected override void OnEnable() => botAction.onDestinationAction += OnDestination;

    protected override void OnDisable() => botAction.onDestinationAction -= OnDestination;

    protected override void OnFrame()
    {
        if (!canMove)
            return;

        botAction.SetMove(true);
        botAction.MoveTo(targetPosition);
    }

    private IEnumerator<Wait> StartAfterDelay()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        // A bot killed during the 0.3 second delay stays where it fell.
        canMove = !IsDie();
    }

    private void OnDestination()
    {
        // Also replaces the drop grid as target if a carrier arrives there; the delivery itself
        // depends on touching the zone, not on this.
        targetPosition = Map.RandomBotPosition();
        botAction.isOnDestination = false;
        botAction.Forget();
    }

    /// <summary>
    /// Takes a box only with empty hands and while the box is still free. Clearing canPick at once
    /// keeps a second bot touching the same box from taking it too.
    /// </summary>
    private void TryPick(Collider other)
    {
        if (
            HasBox
            || other.SceneObject.FindInParents<ObjectTarget>() is not { canPick: true } box
            || !box.CheckActive()
        )
            return;

        ActorEffects.Play(EffectType.Smoke, box.topPosition.Position + Vector3.UnitY * PuffRise, PuffScale);
        // The box keeps its own size on the small bot's head.
        box.Transform.SetParent(PickPosition);
        box.Transform.LocalPosition = Vector3.Zero;
        objectTarget = box;
        HasBox = true;
        box.canPick = false;
        targetPosition = Map.gridController.Transform.Position;
    }

    /// <summary>Each delivered box lands a box's height above the layer below it, never inside an earlier one.</summary>
    private void Deliver()
    {
        if (objectTarget is not { } box)
            return;

        // Only the hands are emptied: canPick stays false from the pick-up, so TryPick refuses a
        // delivered box. The target is left alone too, and changes at the next arrival.
        HasBox = false;
        var landing = Map.gridController.GetPositonInZone(Map.objectTargetBotFindCount, box.GetHeight());
        box.Transform.SetParent(Map.Transform);
        box.Transform.TweenJump(landing, DropJumpPower, 1, DropSeconds);
        box.SetCollider(false);
        objectTarget = null;
        EventManager.Instance.Raise(new PutObjectTargetRainbowHuntEvent());
    }

    private void Drop(ObjectTarget box)
    {
        var at = box.Transform.Position;
        box.Transform.SetParent(Map.Transform);
        // Keeps the spot but returns to the laid-out height: a box carried at (3, 1, 5) with a
        // cached height of 0 lies at (3, 0, 5).
        box.Transform.Position = new Vector3(at.X, box.cachePos.Y, at.Z);
        box.canPick = true;
        objectTarget = null;
        HasBox = false;
    }
}
