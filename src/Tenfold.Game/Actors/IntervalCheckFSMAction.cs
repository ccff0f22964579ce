namespace Tenfold.Game.Actors;

/// <summary>A state action that thinks a few times a second, since searches and paths are too dear for every frame.</summary>
public abstract class IntervalCheckFSMAction(
    FSMState owner,
    float intervalTime = IntervalCheckFSMAction.DefaultInterval
) : FSMAction(owner)
{
    public const float DefaultInterval = 0.2f;

    /// <summary>What one check adds to the slow clocks of the AIs, whatever the frame rate.</summary>
    public const float ClockTick = 1f / 60f;

    private float checkTimer;

    public override void OnEnter() => checkTimer = 0f;

    public override void OnUpdate(float dt)
    {
        checkTimer += dt;
        if (checkTimer < intervalTime)
            return;
        // The overshoot counts towards the next check, or a frame length that does not divide the interval would
        // space the checks out; a long stall still brings only one.
        checkTimer = (checkTimer - intervalTime) % intervalTime;
        OnIntervalUpdate();
    }

    protected abstract void OnIntervalUpdate();
}
