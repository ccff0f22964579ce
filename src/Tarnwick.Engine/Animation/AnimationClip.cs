namespace Tarnwick.Engine.Animation;

/// <summary>A motion: <paramref name="Sample"/> writes the joints for a phase from 0 to 1 into a pose that starts at rest.</summary>
public sealed record AnimationClip(float Seconds, bool Loops, Action<float, JointPose[]> Sample);
