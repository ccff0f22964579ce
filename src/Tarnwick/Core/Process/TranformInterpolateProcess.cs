namespace Tarnwick.Core.Runtime.Process;

/// <summary>Moves a transform along a line at a constant speed.</summary>
public sealed class TranformInterpolateProcess : Process
{
    private Transform movetransform = null!;
    private Vector3 startPos;
    private Vector3 endPos;
    private float speed;
    private float timer;
    private float journeyLength;
    private float distCovered;
    private float fracJourney;

    /// <summary>Always zero: the move writes the transform alone.</summary>
    public Vector3 CurrentPosition { get; }

    public void SetInfo(Transform transform, Vector3 startPosition, Vector3 endPosition, float speed)
    {
        (movetransform, startPos, endPos, this.speed, timer) = (transform, startPosition, endPosition, speed, 0f);
        journeyLength = Vector3.Distance(startPosition, endPosition);
    }

    public override void Update(float dt)
    {
        timer += dt;
        distCovered = timer * speed;
        // A line of no length is travelled at once.
        fracJourney = journeyLength > 0f ? distCovered / journeyLength : 1f;
        movetransform.Position = Vector3.Lerp(startPos, endPos, Scalar.Clamp01(fracJourney));
        if (fracJourney >= 1f)
            Terminate();
    }
}
