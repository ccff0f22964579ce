namespace Tarnwick.Core.Runtime.Process;

/// <summary>Moves a transform along a line at a constant speed.</summary>
public sealed class TranformInterpolateProcess : Process
{
    private Transform movetransform = null!;
    private Vector3 startPos;
    private Vector3 endPos;
    private float speed;
    private float timer;

    public void SetInfo(Transform transform, Vector3 startPosition, Vector3 endPosition, float speed) =>
        (movetransform, startPos, endPos, this.speed, timer) = (transform, startPosition, endPosition, speed, 0f);

    public override void Update(float dt)
    {
        timer += dt;
        var distCovered = timer * speed;
        movetransform.Position = Vectors.MoveTowards(startPos, endPos, distCovered);
        if (distCovered >= Vector3.Distance(startPos, endPos))
            Terminate();
    }
}
