using Tenfold.Game.Actors;

namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>The legs of a colour bot: its path-finding agent and its running and idling.</summary>
public sealed class BotColorBlockAction : Component
{
    private const float EmptyHanded = 0f;

    public BotColorBlock bot = null!;

    [Wired]
    public Animator animator = null!;

    [Wired]
    public PathFinder pathFinder = null!;

    public bool isOnDestination;

    /// <summary>Runs when the agent reaches the end of its path.</summary>
    public Action? onDestinationAction;

    public void SetCanMove(bool canMove) => pathFinder.SetCanMove(canMove);

    public void SetMove(bool isMove)
    {
        animator.SetFloat(AnimatorParameters.STATE, EmptyHanded);
        animator.SetBool(AnimatorParameters.IS_MOVE, isMove);
    }

    /// <summary>Cheap to call every frame: the agent searches again only when the point has moved.</summary>
    public void MoveTo(Vector3 destination)
    {
        pathFinder.Destination = destination;
        isOnDestination = false;
    }

    protected override void OnWake()
    {
        bot = Get<BotColorBlock>();
        pathFinder._OnTargetReached = OnTargetReached;
    }

    private void OnTargetReached()
    {
        if (isOnDestination)
            return;

        if (GameController.Instance.GetGameType == GameType.ColorDrop)
            isOnDestination = true;
        onDestinationAction?.Invoke();
    }
}
