/*
 * Wraps the path finder and animator of a camera-man for CameraManController, which calls Init on
 * waking and afterwards decides when to walk, shoot, die or dance. MoveTo clears isOnDestination
 * and the path finder's callback sets it; while it is set, the controller sends no new
 * destination.
 */
using Tenfold.Game.Actors;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>A camera-man's legs and animator: it walks to a point and stops re-pathing once there.</summary>
public sealed class CameraManAction : Component
{
    private const float AgentSpeed = 13f;

    public CameraManController cameramanController = null!;

    [Wired]
    public Animator animator = null!;

    [Wired]
    public PathFinder pathFinder = null!;

    public bool isOnDestination;

    public event Action? onDestinationAction;

    public void Init()
    {
        cameramanController = Get<CameraManController>();
        pathFinder._OnTargetReached = OnTargetReached;
        SetInfo();
    }

    public void SetInfo()
    {
        pathFinder.maxSpeed = AgentSpeed;
        SetCanMove(false);
        isOnDestination = false;
    }

    public void SetCanMove(bool canMove) => pathFinder.SetCanMove(canMove);

    public void MoveTo(Vector3 destination)
    {
        SetCanMove(true);
        pathFinder.Destination = destination;
        isOnDestination = false;
    }

    public void OnTargetReached()
    {
        // Only the first report after a MoveTo counts; repeats would raise the event again.
        if (isOnDestination)
            return;
        isOnDestination = true;
        // Listeners run before the walking pose is dropped, so a pose they switch on with SetMove
        // is switched off again.
        onDestinationAction?.Invoke();
        SetMove(false);
    }

    public void SetMove(bool value)
    {
        // Writes the animator's flag only on a change, which lets the controller call this every
        // physics step.
        if (animator.GetBool(AnimatorParameters.IS_MOVE) != value)
            animator.SetBool(AnimatorParameters.IS_MOVE, value);
    }

    public void SetAttack(bool value)
    {
        if (animator.GetBool(AnimatorParameters.IS_ATTACK) != value)
            animator.SetBool(AnimatorParameters.IS_ATTACK, value);
    }

    public void SetDie() => animator.SetTrigger(AnimatorParameters.DIE);

    public void SetDance() => animator.SetTrigger(AnimatorParameters.WIN);
}
