/*
 * Drives a lava bot's body for its AI states: it passes move orders to the path finder, sets
 * animator parameters and latches arrival. Init must run first, since it finds the bot, hashes the
 * speed parameter and hooks the arrival callback. The move state then polls isOnDestination, which
 * goes up on arrival and comes down with the next order.
 */
using Tenfold.Game.Actors;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>A lava bot's legs and animator: the path-finding agent, and the parameters that show what it does.</summary>
public sealed class BotLavaAction : Component
{
    private const float RoamingSpeed = 13f;
    private const int SlowestWinPath = 8;
    private const int FastestWinPath = 17;
    private const int SlowestJumpPath = 10;
    private const int FastestJumpPath = 15;

    public BotLava bot = null!;

    [Wired]
    public Animator animator = null!;

    [Wired]
    public PathFinder pathFinder = null!;

    /// <summary>The agent has arrived since the last move order.</summary>
    public bool isOnDestination;
    public Action? onDestinationAction;
    public string speedAnimName = "Speed";

    private int speedHash;

    public void Init()
    {
        bot = Get<BotLava>();
        speedHash = Animator.Hash(speedAnimName);
        // Assigned rather than added, so a second Init does not make one arrival report twice.
        pathFinder._OnTargetReached = OnTargetReached;
    }

    public void OnTargetReached()
    {
        // Repeated reports for one order stop here, so onDestinationAction runs once until the
        // flag is cleared.
        if (isOnDestination)
            return;
        isOnDestination = true;
        onDestinationAction?.Invoke();
    }

    public void SetInfo()
    {
        // Rng.Range leaves out its upper bound, so the added 1 lets a win-path bot draw whole
        // speeds from 8 to 17. PathRandom takes the last arm and keeps the agent's own speed.
        pathFinder.maxSpeed = bot.botType switch
        {
            BotLavaType.Normal => RoamingSpeed,
            BotLavaType.PathWin => Rng.Range(SlowestWinPath, FastestWinPath + 1),
            BotLavaType.PathJump => Rng.Range(SlowestJumpPath, FastestJumpPath + 1),
            _ => pathFinder.maxSpeed,
        };
        SetCanMove(false);
        isOnDestination = false;
    }

    public void MoveTo(Vector3 destination)
    {
        SetCanMove(true);
        pathFinder.MoveTo(destination);
        isOnDestination = false;
    }

    public void SetCanMove(bool canMove) => pathFinder.SetCanMove(canMove);

    public void SetMove()
    {
        animator.SetBool(AnimatorParameters.IS_MOVE, true);
        animator.SetFloat(speedHash, 0f);
    }

    public void SetIdle2()
    {
        animator.SetBool(AnimatorParameters.IS_MOVE, false);
        animator.SetFloat(speedHash, 0f);
    }

    public void ResetSpeed() => animator.SetInteger(speedHash, 0);

    public void SetIdle()
    {
        animator.SetInteger(speedHash, 0);
        animator.SetTrigger(AnimatorParameters.IDLE);
    }

    public void SetDie()
    {
        animator.SetTrigger(AnimatorParameters.DIE);
        SetCanMove(false);
    }

    public void LookAt(Transform target) => bot.LookAt(target.Position);
}
