namespace Tarnwick.Engine.Timing;

/// <summary>Turns real frame times into scaled time and whole physics steps.</summary>
public sealed class FrameClock
{
    public const float FixedDelta = 1f / 60f;

    /// <summary>A longer frame slows the game down rather than making it leap.</summary>
    private const float LongestFrame = 0.1f;

    private const double StepTolerance = 1e-6;

    private double unsimulated;
    private float frameDelta;

    public float Scale { get; set; } = 1f;

    /// <summary>Stops scaled time whatever the scale is, for something outside the game that covers it.</summary>
    public bool IsHeld { get; set; }
    public float Delta => InPhysicsStep ? FixedDelta : frameDelta;
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public long Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => (float)Math.Clamp(unsimulated / FixedDelta, 0, 1);

    internal void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0f, LongestFrame);
        frameDelta = IsHeld ? 0f : UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        unsimulated += frameDelta;
    }

    internal bool BeginPhysicsStep()
    {
        if (unsimulated + StepTolerance < FixedDelta)
            return false;

        unsimulated -= FixedDelta;
        InPhysicsStep = true;
        return true;
    }

    internal void EndPhysicsStep() => InPhysicsStep = false;
}
