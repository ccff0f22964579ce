namespace Tenfold.Game.Actors.AI;

/// <summary>
/// Walks an actor on its path finder for its AI. A stop from outside (a pause, a loss, a win) holds until it is lifted
/// from outside: the AI's own orders to walk never lift it.
/// </summary>
public abstract class ActorMover : Component
{
    [Wired]
    public PathFinder pathFinder = null!;

    [Wired]
    public Animator animator = null!;

    public bool isOnDestination;

    /// <summary>Runs once at each arrival.</summary>
    public Action? onDestinationAction;

    /// <summary>True while a destination is pending.</summary>
    public bool IsMoving { get; set; }

    /// <summary>True while stopped from outside.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The outside switch: a stop holds until this lets the actor move again.</summary>
    public void SetCanMove(bool canMove)
    {
        IsHeld = !canMove;
        pathFinder.SetCanMove(canMove);
    }

    /// <summary>The AI's own switch, which works only while no stop from outside holds.</summary>
    public void LetMove(bool canMove) => pathFinder.SetCanMove(canMove && !IsHeld);

    public virtual void MoveTo(Vector3 destination)
    {
        LetMove(true);
        pathFinder.MoveTo(destination);
        isOnDestination = false;
        IsMoving = true;
    }

    public void UpdatePosDestination(Vector3 destination) => pathFinder.MoveTo(destination);

    public void SetMaxSpeed(float speed) => pathFinder.maxSpeed = speed;

    public float GetMaxSpeed() => pathFinder.maxSpeed;

    protected override void OnWake() => pathFinder._OnTargetReached = OnTargetReached;

    /// <summary>Only the first report for a destination counts.</summary>
    protected virtual void OnTargetReached()
    {
        if (isOnDestination)
            return;
        IsMoving = false;
        isOnDestination = true;
        onDestinationAction?.Invoke();
    }
}
