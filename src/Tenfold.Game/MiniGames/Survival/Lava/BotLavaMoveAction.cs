/*
 * Moves a lava bot while it is in the Move state, one decision per interval tick. OnEnter clears
 * the flags and detects a path bot without points; each tick then roams or follows the path by bot
 * type. Walks end when Legs.isOnDestination goes up, whereas jumps and climbs are tweens whose
 * completion callbacks carry the path on. isMoving marks an action under way and keeps ticks from
 * ordering another; past the last point the state changes to Win.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Markers;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>Roams, or follows the bot's path: walking, jumping gaps and climbing ladders, until its end.</summary>
public sealed class BotLavaMoveAction(FSMState owner, BotLava bot, BotLavaAiBehaviour aiBehaviour)
    : BotLavaFSMAction(owner, bot, aiBehaviour)
{
    private const float JumpPower = 3f;
    private const float JumpSeconds = 0.5f;
    private const float ClimbSeconds = 3f;
    private const float StepOffSeconds = 0.3f;

    /// <summary>How high a bot climbs when its sensor sees no ladder to measure.</summary>
    private const float BlindClimb = 5.5f;

    public bool isMoving;
    public bool isMoveClimb;
    public GameType gameType;

    /// <summary>A path bot without a path stands where it is.</summary>
    private bool isStranded;

    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetCanMove(true);
        Legs.SetMove();
        (isMoving, isMoveClimb) = (false, false);
        gameType = GameController.Instance.GetGameType;
        isStranded = bot.IsPathBot && bot.paths.Count == 0;
        if (!isStranded)
            return;

        Log.Error($"{bot.SceneObject} has no path to follow, so it stays where it is.");
        Legs.SetCanMove(false);
        Legs.SetIdle2();
    }

    public override void OnExit() => Legs.ResetSpeed();

    protected override void OnIntervalUpdate()
    {
        if (isStranded)
            return;
        switch (bot.botType)
        {
            case BotLavaType.PathWin:
                FollowWinPath();
                break;
            case BotLavaType.PathJump:
                FollowJumpPath();
                break;
            default:
                Roam();
                break;
        }
    }

    private void Roam()
    {
        // On arrival a new target is ordered in the same tick; the first tick, neither arrived nor
        // moving, falls through to the order too.
        if (Legs.isOnDestination)
            isMoving = false;
        else if (isMoving)
            return;

        Legs.MoveTo(RandomTarget());
        isMoving = true;
    }

    private Vector3 RandomTarget() =>
        gameType switch
        {
            GameType.TheLava => TheLava.LavaMapController.Instance.RandomBotPosition(),
            GameType.TheLava2 => TheLava2.Lava2MapController.Instance.RandomBotPosition(),
            _ => Vector3Utils.Zero,
        };

    private void FollowWinPath()
    {
        if (Legs.isOnDestination)
        {
            if (bot.CheckCurrentPointIsJump())
            {
                // PathIndex stays put until landing, so the jump aims at the point the walk was
                // heading for; StepOn then advances it.
                Jump(landed: StepOn);
                return;
            }
            if (bot.GetItemOrigin() is null)
                StepOn();
            else if (!isMoveClimb)
                Climb();
        }
        // StepOn clears isMoving only if points remain, so a normal arrival walks on in this same
        // tick, while the path's end or a climb does not.
        if (!isMoving)
            WalkOn();
    }

    private void FollowJumpPath()
    {
        if (Legs.isOnDestination)
        {
            bot.PathIndex++;
            if (bot.CheckMoveIndexEnd())
            {
                aiBehaviour.ChangeState(AiState.Win);
                return;
            }
            isMoving = false;
            // Unlike on the win path, the index has already moved: arriving at point 3 makes 4
            // current, and if 4 is a jump the bot leaps to it. Landing leaves the index at 4, so
            // the next tick walks to 4 and that arrival advances it to 5.
            if (bot.CheckCurrentPointIsJump())
                Jump(landed: () => isMoving = false);
        }
        if (isMoving)
            return;
        WalkOn();
        Legs.SetMove();
        Legs.SetCanMove(true);
    }

    private void WalkOn()
    {
        Legs.MoveTo(bot.GetPos() + EndOffset());
        isMoving = true;
    }

    /// <summary>Bots that finish together spread a little over the goal.</summary>
    private Vector3 EndOffset() =>
        bot.PathIndex >= bot.paths.Count - 1 ? new Vector3(Rng.Range(-1, 1), 0f, Rng.Range(-1, 1)) : Vector3.Zero;

    /// <summary>On to the next point, or the win at the end.</summary>
    private void StepOn()
    {
        bot.PathIndex++;
        if (bot.CheckMoveIndexEnd())
            aiBehaviour.ChangeState(AiState.Win);
        else
            isMoving = false;
    }

    private void Jump(Action landed)
    {
        isMoving = true;
        Legs.SetCanMove(false);
        // The jump outlasts two ticks; were the arrival flag left up, the next tick would start
        // another jump.
        Legs.isOnDestination = false;
        var point = bot.GetPos();
        bot.LookAt(point);
        Legs.animator.SetTrigger(AnimatorParameters.JUMP);
        bot.Own(bot.Transform.TweenJump(point, JumpPower, 1, JumpSeconds))
            .OnComplete(() =>
            {
                Legs.animator.SetTrigger(AnimatorParameters.IDLE);
                landed();
            });
    }

    private void Climb()
    {
        Legs.LookAt(bot.GetItemOrigin()!);
        // The arrival flag stays up during the climb, so this flag is what stops the next tick
        // from starting it again.
        isMoveClimb = true;
        Legs.SetCanMove(false);
        Legs.animator.SetTrigger(AnimatorParameters.CLIMB_LOOP);
        bot.rigidBody.IsKinematic = true;

        var position = bot.Transform.Position;
        // Only the height changes. Without a sensed ladder, a bot at height 2 climbs to 7.5.
        var top = position.WithY(bot.ladderPoint is { } ladder ? ladder.GetEnd.Y : position.Y + BlindClimb);
        Legs.animator.SetBool(AnimatorParameters.IS_MOVE, false);
        bot.Own(bot.Transform.TweenPosition(top, ClimbSeconds).Eased(Ease.Linear)).OnComplete(OnLadderTop);
    }

    private void OnLadderTop()
    {
        isMoveClimb = false;
        Legs.animator.SetBool(AnimatorParameters.IS_MOVE, true);
        Legs.isOnDestination = false;
        Legs.SetMove();
        // Passes from the ladder's foot to its landing; StepOn passes the landing after the
        // step-off. A foot at 2 thus gives landing 3, then a walk to 4.
        bot.PathIndex++;
        if (bot.CheckMoveIndexEnd())
        {
            aiBehaviour.ChangeState(AiState.Win);
            return;
        }

        bot.Own(bot.Transform.TweenPosition(bot.GetPos(), StepOffSeconds).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                Legs.SetCanMove(true);
                StepOn();
            });
    }
}
