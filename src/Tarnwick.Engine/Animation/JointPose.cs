namespace Tarnwick.Engine.Animation;

/// <summary>How far a joint is from its rest pose; the default value is at rest.</summary>
public struct JointPose
{
    public Vector3 Offset;
    public Vector3 Angles;

    /// <summary>Added to a scale of one.</summary>
    public Vector3 Stretch;

    public static JointPose Lerp(in JointPose from, in JointPose to, float fraction) =>
        new()
        {
            Offset = Vector3.Lerp(from.Offset, to.Offset, fraction),
            Angles = Vector3.Lerp(from.Angles, to.Angles, fraction),
            Stretch = Vector3.Lerp(from.Stretch, to.Stretch, fraction),
        };
}
