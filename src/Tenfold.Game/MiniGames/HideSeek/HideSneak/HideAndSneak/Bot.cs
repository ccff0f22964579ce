/*
 * Drives one bot as a state machine that OnFrame steps once a frame. Enabling only raises a flag;
 * the first frame with a live map controller runs SetUp, which dresses the bot for its side and
 * starts two endless sequences, one for speed bursts and one for idle swings. Hiders alternate
 * between move and change, seekers between move and attack, and CheckRound can override either
 * when the round ends. Timers also write characterState and isAttack, so whatever forces a state
 * from outside the cycle must first cancel the pending end of disguise.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>
/// A computer player of either side. A hider roams between the map's roaming points and stands as a prop for a while
/// at each; a seeker waits for the hunt, then roams and chases the nearest hider that is not safe, swinging when close.
/// </summary>
public sealed class Bot : Character
{
    public const float WalkSpeed = 7f;
    public const float BurstSpeed = 15f;
    public const float ChaseSpeed = 10f;
    private const float DisguiseSeconds = 10f;
    private const float SwingPause = 1f;
    private const float SwingLoopSeconds = 7f;
    private const float BurstSeconds = 3f;
    private const float CalmSeconds = 5f;
    private const int BurstChance = 40;
    private const int Percent = 100;
    private const float AlertSeconds = 1f;
    private static readonly int Skins = Enum.GetValues<SkinType>().Length;
    private static readonly int Hairs = Enum.GetValues<HairType>().Length;
    private static readonly int Packs = Enum.GetValues<BaloType>().Length;

    /// <summary>A swing starts once the chaser is this much beyond its stopping distance, as the agent settles there.</summary>
    private const float SwingSlack = 0.15f;

    public List<BotListItem> botList = [];
    public List<SceneObject> botItemChange = [];
    public SceneObject? charItem;
    public SceneObject? currentItem;
    public SceneObject? effectSpeedUp;
    /// <summary>
    /// Bounds both taking up and giving up a chase, not the reach of a swing. The first test is
    /// below it and the second at or above it, so at 15 a hider 14.9 away is chased and one 15 away
    /// is dropped.
    /// </summary>
    public float rangeAttack = 15f;
    public bool isSpeedUp;
    public Transform? targetAttack;
    public Transform? targetMove;

    [Wired]
    public PathFinder navAgent = null!;

    [Wired]
    public StickWeaponBot stickWeaponBot = null!;

    [Wired]
    public BotAnimation botAnim = null!;

    [Wired]
    public BotHealth botHealth = null!;

    [Wired]
    public SceneObject model = null!;

    /// <summary>The body's wardrobe, from which a seeker draws its skin, backpack and hair.</summary>
    public Wardrobe? skinmeshRenderer;
    public Text? textName;
    /// <summary>
    /// Guards the disguise timer: Disguise runs on each frame of the change state, but may start
    /// only one timer per stay.
    /// </summary>
    public bool isChangeInProgress;
    /// <summary>
    /// Set from the start of a chase's swing until its pause is over, which keeps both Chase and
    /// Swings from starting another meanwhile.
    /// </summary>
    public bool isAttack;

    [Wired]
    public CharacterZone characterZone = null!;

    /// <summary>Shown over a seeker for a moment as it takes up a chase.</summary>
    public SceneObject? alertMark;

    /// <summary>
    /// Puts the set-up off from enabling to a frame, and is raised again at each enabling, so a bot
    /// that is switched off and on starts afresh.
    /// </summary>
    private bool needsSetUp;
    private Tween? disguiseEnd;
    private Tween? swingEnd;

    private static HideSneakMapController MapController => HideSneakMapController.Instance;
    private static GameType Round => MapController.gameState.gameType;

    /// <summary>
    /// With no roaming points the target becomes null, and MoveStep then leaves the agent's
    /// destination as it was.
    /// </summary>
    public void RandomPosMove()
    {
        var points = MapController.map.posMove;
        targetMove = points.Count > 0 ? points[Rng.Range(0, points.Count)] : null;
    }

    /// <summary>Stands as another prop of its theme, never the first, which the theme keeps for the player alone.</summary>
    public void ChangeItem()
    {
        if (botItemChange.Count == 0)
        {
            Log.Warning("botItemChange list is empty!");
            return;
        }

        currentItem?.SetActive(false);
        currentItem = botItemChange[Rng.Range(1, botItemChange.Count)];
        currentItem.SetActive(true);
        isSpeedUp = false;
    }

    /// <summary>The nearest hider in range that is not safe; of two as near, the earlier in the list.</summary>
    public Transform? FindClosestTarget()
    {
        Transform? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var hider in MapController.gameState.listHiders)
        {
            // Entries that no longer exist or have no zone are passed over. The distance is taken
            // to the zone's own transform, which is also what the chase then follows.
            if (!hider.Exists() || hider.Find<CharacterZone>() is not { isSafezone: false } zone)
                continue;

            var distance = Vector3.Distance(zone.Transform.Position, Transform.Position);
            if (distance < bestDistance && distance < rangeAttack)
                (best, bestDistance) = (zone.Transform, distance);
        }
        return best;
    }

    /// <summary>A blow landed: a standing hider runs off at once, and its pending end of disguise is void.</summary>
    public void OnHit()
    {
        if (characterState != CharacterState.change)
            return;

        CancelDisguiseEnd();
        RandomPosMove();
        characterState = CharacterState.move;
    }

    /// <summary>
    /// The timer must go before the state is set, or its callback would later put a dead bot back
    /// into move. Here only a new SetUp leads out of dead.
    /// </summary>
    public void OnDeath()
    {
        CancelDisguiseEnd();
        characterState = CharacterState.dead;
        navAgent.IsStopped = true;
    }

    protected override void OnEnable()
    {
        needsSetUp = true;
    }

    protected override void OnDisable()
    {
        CancelDisguiseEnd();
        // This timer is what would have cleared isAttack, so once it is killed the flag has to be
        // cleared by hand.
        swingEnd?.Kill();
        isAttack = false;
    }

    protected override void OnFrame()
    {
        if (!MapController.Exists())
            return;
        if (needsSetUp)
            SetUp();

        // Runs before the switch, so that a bot set to win by the end of the wave is stopped in
        // the same frame.
        CheckRound();
        switch (characterState)
        {
            case CharacterState.idle:
                Idle();
                break;
            case CharacterState.move:
                botAnim.SetMoveState(true);
                MoveStep();
                break;
            case CharacterState.change:
                Disguise();
                break;
            case CharacterState.attack:
                Chase();
                break;
            case CharacterState.dead or CharacterState.win:
                navAgent.IsStopped = true;
                break;
        }
    }

    /// <summary>The first frame of a bot in play: its side is set by now.</summary>
    private void SetUp()
    {
        needsSetUp = false;
        characterState = CharacterState.idle;
        (isChangeInProgress, isAttack, isSpeedUp, targetAttack, currentItem) = (false, false, false, null, null);
        characterZone.isSafezone = false;
        navAgent.IsStopped = false;
        navAgent.Speed = WalkSpeed;
        effectSpeedUp?.SetActive(false);
        RandomPosMove();

        var isHider = characterType == CharacterType.hiders;
        botItemChange.Clear();
        // Hides each prop of every group, then keeps only the group of this map's theme, and that
        // only for a hider. The list must be filled here before ChangeItem draws from it below.
        foreach (var group in botList)
        {
            foreach (var item in group.listItem)
                item.SetActive(false);
            var isTheme = group.mapType == MapController.map.mapType;
            group.SetObjectActive(isHider && isTheme);
            if (isHider && isTheme)
                botItemChange.AddRange(group.listItem);
        }

        // The tag follows the side, not who is in control: a seeker bot carries the Player tag.
        SceneObject.Tag = isHider ? BuildConstants.Tags.Bot : BuildConstants.Tags.Player;
        charItem?.SetActive(!isHider);
        model.SetActive(!isHider);
        if (!isHider)
            skinmeshRenderer?.Wear(RandomLook());
        stickWeaponBot.SetObjectActive(!isHider);
        // A hider sets off at once, while a seeker stays idle until Idle sees phase1. This must
        // precede SpeedBursts, which looks at the state when it rolls.
        characterState = isHider ? CharacterState.move : CharacterState.idle;
        if (textName is not null)
        {
            textName.Value = GameManager.Instance.RandomBotName();
            textName.SetObjectActive(!isHider);
        }
        if (isHider)
            ChangeItem();
        alertMark?.SetActive(false);
        StartSequence(SpeedBursts());
        StartSequence(Swings());
    }

    private void CheckRound()
    {
        if (Round is GameType.hiderWin or GameType.seekerWin)
            navAgent.IsStopped = true;
        else if (Round == GameType.endWave && characterState != CharacterState.dead)
        {
            // Without this, a disguise that ran out after the wave would set the state back to
            // move.
            CancelDisguiseEnd();
            characterState = CharacterState.win;
        }
    }

    private void Idle()
    {
        botAnim.SetIdleState();
        navAgent.IsStopped = true;
        var isUnleashed =
            (characterType == CharacterType.hiders && Round == GameType.startWave)
            || (characterType == CharacterType.seekers && Round == GameType.phase1);
        if (isUnleashed)
            characterState = CharacterState.move;
    }

    private void MoveStep()
    {
        navAgent.IsStopped = false;
        // Set anew each frame, which also undoes the chase speed once a seeker has lost its hider.
        navAgent.Speed = isSpeedUp ? BurstSpeed : WalkSpeed;
        if (targetMove is not null)
            navAgent.Destination = targetMove.Position;

        if (characterType == CharacterType.hiders)
        {
            // A hider keeps its target on arrival; the next point is drawn when the disguise ends
            // or a blow lands.
            if (HasArrived())
                characterState = CharacterState.change;
            return;
        }

        // Looking for prey comes before roaming, so a seeker draws a new point only when it has
        // arrived with nobody in range.
        if (FindClosestTarget() is { } target)
        {
            targetAttack = target;
            characterState = CharacterState.attack;
            Alert();
            return;
        }

        targetAttack = null;
        if (HasArrived())
            RandomPosMove();
    }

    private void Disguise()
    {
        navAgent.IsStopped = true;
        botAnim.SetMoveState(false);
        if (isChangeInProgress)
            return;

        isChangeInProgress = true;
        ChangeItem();
        // Counts unscaled time, and only this callback or CancelDisguiseEnd lowers the guard. A
        // hider thus stands for ten seconds unless it is hit, dies, is disabled or the wave ends.
        disguiseEnd = Tweens
            .After(
                DisguiseSeconds,
                () =>
                {
                    RandomPosMove();
                    characterState = CharacterState.move;
                    isChangeInProgress = false;
                },
                this
            )
            .Unscaled();
    }

    /// <summary>
    /// Holds on to the hider it began with, even if another comes nearer, until that one is lost;
    /// MoveStep then searches again on the next frame.
    /// </summary>
    private void Chase()
    {
        navAgent.Speed = ChaseSpeed;
        navAgent.IsStopped = false;
        if (targetAttack is null)
        {
            characterState = CharacterState.move;
            return;
        }

        // A hider who reaches its own zone mid-chase is let go, as if it had been safe when the chase began.
        var isLost =
            !targetAttack.SceneObject.IsActiveInHierarchy
            || targetAttack.SceneObject.Find<CharacterZone>() is { isSafezone: true }
            || Vector3.Distance(targetAttack.Position, Transform.Position) >= rangeAttack;
        if (isLost)
        {
            targetAttack = null;
            characterState = CharacterState.move;
            return;
        }

        navAgent.Destination = targetAttack.Position;
        // Looking at a point level with the bot keeps it upright. The turn is skipped when the two
        // are within 0.01 of each other, where there is hardly a direction to face.
        var look = targetAttack.Position.WithY(Transform.Position.Y);
        if ((look - Transform.Position).LengthSquared() > 1e-4f)
            Transform.LookAt(look);
        botAnim.SetMoveState(true);
        // With a stopping distance of 2, for example, a swing starts below 2.15, and the next can
        // follow one second later.
        if (navAgent.RemainingDistance < navAgent.StoppingDistance + SwingSlack && !isAttack)
        {
            botAnim.SetAttackState();
            isAttack = true;
            swingEnd = Tweens.After(SwingPause, () => isAttack = false, this).Unscaled();
        }
    }

    private void Alert()
    {
        if (alertMark is null || characterState is CharacterState.dead or CharacterState.win)
            return;

        alertMark.SetActive(true);
        // Drops the hide timer of an earlier alert, so the mark gets its full second: alerts at 0
        // and 0.6 seconds hide it at 1.6, not at 1.
        Tweens.Kill(alertMark);
        Tweens.After(AlertSeconds, () => alertMark.SetActive(false), alertMark);
    }

    /// <summary>
    /// The casts need each of the three enums to number its members from 0 without gaps.
    /// </summary>
    private static Outfit RandomLook() =>
        new((SkinType)Rng.Range(0, Skins), (HairType)Rng.Range(0, Hairs), (BaloType)Rng.Range(0, Packs));

    private bool HasArrived() => navAgent.RemainingDistance <= navAgent.StoppingDistance;

    private void CancelDisguiseEnd()
    {
        disguiseEnd?.Kill();
        disguiseEnd = null;
        // The killed callback would have lowered this guard; left up, it would keep the next
        // disguise from ever starting its timer.
        isChangeInProgress = false;
    }

    private IEnumerator<Wait> SpeedBursts()
    {
        while (true)
        {
            // Rolls 0 to 99, so 0 to 39 starts a burst. After its three seconds the next roll
            // follows at once, so bursts can run together; a failed roll, or a bot not in move,
            // waits five seconds. Every path waits, which keeps the endless loop from blocking the
            // frame.
            if (Rng.Range(0, Percent) < BurstChance && characterState == CharacterState.move)
            {
                (isSpeedUp, navAgent.Speed) = (true, BurstSpeed);
                effectSpeedUp?.SetActive(true);
                yield return Wait.Seconds(BurstSeconds);
                (isSpeedUp, navAgent.Speed) = (false, WalkSpeed);
                effectSpeedUp?.SetActive(false);
                continue;
            }
            yield return Wait.Seconds(CalmSeconds);
        }
    }

    private IEnumerator<Wait> Swings()
    {
        while (true)
        {
            yield return Wait.Seconds(SwingLoopSeconds);
            // Plays the swing in whatever state the seeker is, without setting isAttack, so it
            // does not delay a swing of the chase.
            if (!isAttack && characterType == CharacterType.seekers)
                botAnim.SetAttackState();
        }
    }
}
