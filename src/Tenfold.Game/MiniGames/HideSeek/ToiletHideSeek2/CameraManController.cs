/*
 * Runs a camera-man from waiting, through rescue, to fighting beside the player. The player's
 * entry into the trigger either rescues it at once or starts the radial timer, whose end offers a
 * video; both ways lead to the player's SetAIFollow. From then on each physics step runs the
 * current state: Move looks for monsters and follows point, Attack runs the shooting sequence, and
 * Dead and Win close it down. Other code only sets curCameraManState, and OnPhysicsStep performs
 * the entry actions when it differs from preCameraManState.
 */
using System.Globalization;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Effects;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.Frontend.Widgets;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>
/// A camera-man waiting on the map to be rescued: free the first time for its kind, later for a video. Rescued, it
/// follows the player and fires homing missiles at the toilet monsters near it.
/// </summary>
public sealed class CameraManController : Component, IAttackTarget, ITriggerEnter, ITriggerExit
{
    private const int StartHp = 5;
    private const float AttackRange = 12f;
    private const float ShotSeconds = 1.2f;
    private const string RescuePlacement = "reward_camera_man";

    [Wired]
    public RadialProcess radialProcess = null!;
    public HealthBar? healthBar;

    [Wired]
    public SceneObject basicZoneGreen = null!;

    [Wired]
    public SceneObject helpGo = null!;

    /// <summary>
    /// The place to follow. While it is null the camera-man still waits; once set, the trigger and
    /// the video reward refuse a second rescue.
    /// </summary>
    public Point? point;
    public CameraManType cameraManType;
    public CameraManState preCameraManState;
    public CameraManState curCameraManState;
    public float rangeAttack = AttackRange;
    /// <summary>
    /// Chosen by Follow only, so it stays the same for the whole of an attack.
    /// </summary>
    public IAttackTarget? TargetEnemy;
    public Sequence? crtAttack;

    public CameraManDamageable Damageable { get; private set; } = null!;
    public CameraManAction ActionControl { get; private set; } = null!;

    /// <summary>Whether the free rescue of this kind was already spent when the map started.</summary>
    public bool IsFree { get; private set; }
    public int Hp { get; set; }

    /// <summary>Until rescued, no one may hurt it.</summary>
    public bool IsProtected { get; set; }

    private static GameController Hub => GameController.Instance;

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => Damageable;

    public bool IsDie() => Hp <= 0;

    public bool GetShield() => IsProtected;

    public Transform? GetCenterTransform() => Damageable.targetPoint;

    /// <summary>
    /// Clears the call for help and the zone, then asks for Move; the walk itself begins with the
    /// next physics step.
    /// </summary>
    public void SetSave()
    {
        helpGo.SetActive(false);
        basicZoneGreen.SetActive(false);
        curCameraManState = CameraManState.Move;
    }

    /// <summary>The zone's timer has filled: the rescue costs a video.</summary>
    public void Action() => AdManager.Instance.ShowRewardedVideo(OnRewardComplete, null, RescuePlacement);

    /// <summary>A video may end after the way home has unloaded this camera-man with his level: then nobody is rescued.</summary>
    public void OnRewardComplete()
    {
        if (!this.Exists() || point is not null || Hub._playerController is not { } player)
            return;
        radialProcess.SceneObject.SetActive(false);
        player.SetAIFollow(this);
        var mode = Hub.GetGameType.ToString();
        TrackingManager.TrackEvent("reward_complete", "game_mode", mode);
        TrackingManager.TrackEvent(
            "save_cameraman_reward",
            "cameraman_type",
            cameraManType.ToString(),
            "game",
            mode,
            "level",
            Hub.ModeOf(GameType.ToiletHideSeek2).CurrentLevel.ToString(CultureInfo.InvariantCulture)
        );
    }

    public void Die()
    {
        // The death pose and the event come at once, and listeners still see the previous state.
        // Stopping the legs and the shooting waits for the Dead entry in the next physics step.
        ActionControl.SetDie();
        EventManager.Instance.Raise(new CameraManDeadEvent { cameraManCtr = this });
        curCameraManState = CameraManState.Dead;
        healthBar?.SceneObject.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (point is not null || PlayerOf(other) is not { } player)
            return;
        // False means this kind's free rescue was still unspent at start. Spending it writes the
        // profile but not this flag, so another camera-man of the kind that has already started
        // stays free as well.
        if (!IsFree)
        {
            GameManager.Instance.PlayerProfile.SetCameraManFree(cameraManType);
            player.SetAIFollow(this);
            return;
        }
        // From here the timer fills while the player stays; its action then offers the video.
        radialProcess.isFill = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (PlayerOf(other) is null)
            return;
        // Leaving early loses the progress, so the player must wait the full time on the next
        // visit.
        radialProcess.isFill = false;
        radialProcess.ResetProcess();
    }

    protected override void OnWake()
    {
        ActionControl = Get<CameraManAction>();
        Damageable = Get<CameraManDamageable>();
        // Runs after both lookups and before OnStart, so the path finder is already set to stand
        // still when the states begin.
        ActionControl.Init();
    }

    protected override void OnStart()
    {
        Hp = StartHp;
        healthBar?.SetMaxHealth(StartHp);
        healthBar?.SetHealth(StartHp);
        rangeAttack = AttackRange;
        IsProtected = true;
        IsFree = GameManager.Instance.PlayerProfile.GetCameraManFree(cameraManType);
        // Exactly one of the two is shown: the timer when the rescue costs a video, the help sign
        // when it is free.
        radialProcess.SceneObject.SetActive(IsFree);
        helpGo.SetActive(!IsFree);
        healthBar?.SceneObject.SetActive(false);
        // Both start equal, so Idle needs no entry and nothing happens until another state is set.
        preCameraManState = curCameraManState = CameraManState.Idle;
        radialProcess.action += Action;
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<GameWinEvent>(GameWinCallback);

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<GameWinEvent>(GameWinCallback);
        radialProcess.action -= Action;
    }

    // The entry is the state this step runs, even when the follow already asks for the next: an attack that ends
    // with a new target in range must pass through the move's entry, or it never starts shooting again.
    protected override void OnPhysicsStep()
    {
        var state = curCameraManState;
        // Traced after a kill with another monster near: the sequence sets Move, Follow sets
        // Attack in the same step, yet the Move entry runs because the local still holds Move. The
        // next step sees Attack against Move and starts a new sequence.
        if (state == CameraManState.Move)
            Follow();
        if (preCameraManState == state)
            return;
        preCameraManState = state;
        Enter(state);
    }

    /// <summary>
    /// The tag is the quick test; the search up the parents then leaves out allies that are not the
    /// player.
    /// </summary>
    private static PlayerController? PlayerOf(Collider other) =>
        other.Tag == BuildConstants.Tags.Ally ? other.SceneObject.FindInParents<PlayerController>() : null;

    private void Enter(CameraManState state)
    {
        Log.Info(state == CameraManState.Dead ? "Die" : state.ToString());
        switch (state)
        {
            case CameraManState.Move:
                // Forgets the last arrival, without which Follow would send no destination after a
                // fight.
                ActionControl.isOnDestination = false;
                ActionControl.SetAttack(false);
                ActionControl.SetMove(true);
                ActionControl.SetCanMove(true);
                // Drops the handle of the finished sequence, or stops one still running if the
                // state was changed from outside.
                StopAttack();
                break;
            case CameraManState.Attack:
                crtAttack = StartSequence(IeAttack());
                break;
            case CameraManState.Dead:
                ActionControl.SetAttack(false);
                ActionControl.SetMove(false);
                ActionControl.SetCanMove(false);
                StopAttack();
                break;
            case CameraManState.Win:
                StopAttack();
                // A win also reaches camera-men who have died, and they must not get up to dance.
                if (Hp > 0)
                    ActionControl.SetDance();
                break;
        }
    }

    private void Follow()
    {
        // Outside play, or before the rescue, it neither looks for monsters nor walks.
        if (Hub.GetGameState != GameState.InGame || point is null)
            return;
        TargetEnemy = TargetSearch.Nearest(
            Transform.Position,
            rangeAttack,
            BuildConstants.Masks.Enemy,
            false,
            default(TargetRules.Alive)
        );
        if (TargetEnemy is not null)
        {
            // Fighting comes before following: with a monster within 12 units no new destination
            // is sent, and the attack entry halts the legs in the next step.
            curCameraManState = CameraManState.Attack;
            return;
        }
        if (Hub._playerController is { isMove: true })
            ActionControl.SetMove(true);
        if (!ActionControl.isOnDestination)
            ActionControl.MoveTo(point.Transform.Position);
    }

    private void StopAttack()
    {
        crtAttack?.Stop();
        crtAttack = null;
    }

    private IEnumerator<Wait> IeAttack()
    {
        ActionControl.SetMove(false);
        ActionControl.SetCanMove(false);
        // The halt is given a frame to take hold before the first turn and shot.
        yield return Wait.EndOfFrame;
        while (true)
        {
            // The target is faced again before each shot, since it may have moved in the meantime.
            if (TargetEnemy is { } aim)
                Facing.TurnToward(Transform, aim.GetTransform(), float.MaxValue, 1f);
            ActionControl.SetAttack(true);
            Fire();
            ActionControl.SetCanMove(false);
            // Only death ends the attack; a target that walks out of range is still fired at. With
            // shots at 0 and 1.2 s and a death at 1.5 s, the check at 2.4 s fires nothing and
            // returns to Move, whose entry clears the attack pose.
            if (TargetEnemy is not { } target || target.IsDie())
            {
                curCameraManState = CameraManState.Move;
                yield break;
            }
            yield return Wait.Seconds(ShotSeconds);
        }
    }

    private void Fire()
    {
        // Checked here as well because the target may have died during the wait before this shot.
        if (TargetEnemy is not { } target || target.IsDie())
            return;
        var missile = GameManager.Instance.objectPool.InstantiateMissile(Damageable.attackPoint.Position);
        missile.SetInfo(target);
    }

    private void GameWinCallback(GameWinEvent e)
    {
        ActionControl.SetMove(false);
        ActionControl.SetCanMove(false);
        // The shooting is stopped before the state is set, so the sequence cannot put Move in
        // place of Win.
        StopAttack();
        curCameraManState = CameraManState.Win;
    }
}
