namespace Tarnwick.Engine.Cameras;

/// <summary>Points a camera as the best of its virtual cameras asks, blending when another takes over.</summary>
public sealed class CameraDirector(Camera camera, params VirtualCamera[] shots) : Component
{
    private CameraPose blendStart;
    private float blendTime;

    public float BlendSeconds { get; set; } = 0.8f;

    /// <summary>Added to the position of every shot: a shake.</summary>
    public Vector3 Offset { get; set; }
    public VirtualCamera? OnAir { get; private set; }

    /// <summary>After everything that it may be looking at has moved.</summary>
    public override int ExecutionOrder => 100;

    protected override void OnLateFrame()
    {
        if (FindBest() is var best && best != OnAir)
            CutTo(best);
        if (OnAir?.Compose() is not { } wanted)
            return;

        blendTime += Time.Delta;
        var fraction = blendTime >= BlendSeconds ? 1f : Scalar.SmoothStep(blendTime / BlendSeconds);
        var pose = CameraPose.Blend(blendStart, wanted, fraction);
        camera.Transform.SetPose(pose.Position + Offset, pose.Rotation);
        camera.FieldOfView = pose.FieldOfView;
    }

    private void CutTo(VirtualCamera? shot)
    {
        OnAir = shot;
        blendStart = new CameraPose(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        blendTime = 0f;
        shot?.TakeOver(blendStart);
    }

    private VirtualCamera? FindBest()
    {
        VirtualCamera? best = null;
        foreach (var shot in shots)
        {
            if (shot.IsLive && (best is null || shot.Priority > best.Priority))
                best = shot;
        }
        return best;
    }
}
