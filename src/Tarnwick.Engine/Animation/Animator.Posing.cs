namespace Tarnwick.Engine.Animation;

public sealed partial class Animator
{
    private const float BlendPerSecond = 7f;

    private readonly Vector3[] restPositions = Array.ConvertAll(joints, static joint => joint.LocalPosition);
    private readonly JointPose[] shown = new JointPose[joints.Length];
    private readonly JointPose[] fadingFrom = new JointPose[joints.Length];
    private readonly JointPose[] blended = new JointPose[joints.Length];
    private float fadeSeconds;
    private float fadeLeft;
    private float blendWeight;

    /// <summary>Joints normally move only in frames that are drawn. Set this when a rule reads one, as a hit box in a hand does.</summary>
    public bool AlwaysPoses { get; set; }

    /// <summary>Shifts the look of looping clips, so that a crowd does not move in step.</summary>
    public float LoopOffset { get; set; }

    internal void Pose()
    {
        Sample(state.Clip, shown);
        if (blendWeight > 0f && state.Blend is { } blend)
        {
            Sample(blend.Clip, blended);
            MixIn(blended, blendWeight);
        }
        if (fadeLeft > 0f)
            MixIn(fadingFrom, Scalar.SmoothStep(fadeLeft / fadeSeconds));

        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].LocalPosition = restPositions[i] + shown[i].Offset;
            joints[i].LocalRotation = Rotations.FromAngles(shown[i].Angles);
            joints[i].LocalScale = Vector3.One + shown[i].Stretch;
        }
    }

    private void Sample(AnimationClip clip, JointPose[] pose)
    {
        Array.Clear(pose);
        clip.Sample(clip.Loops ? (Phase + LoopOffset) % 1f : MathF.Min(Phase, 1f), pose);
    }

    private void MixIn(JointPose[] other, float weight)
    {
        for (var i = 0; i < shown.Length; i++)
            shown[i] = JointPose.Lerp(shown[i], other[i], weight);
    }

    /// <summary>Fades start from what was last shown, so an interrupted fade never jumps.</summary>
    private void BeginFade(float seconds)
    {
        shown.CopyTo(fadingFrom, 0);
        fadeSeconds = fadeLeft = seconds;
    }

    private void AdvanceBlends(float seconds)
    {
        fadeLeft -= seconds;
        if (state.Blend is { } blend)
            blendWeight = Scalar.MoveTowards(
                blendWeight,
                Scalar.Clamp01(GetFloat(blend.Parameter)),
                BlendPerSecond * seconds
            );
    }
}
