namespace Tenfold.Content.Models.Characters;

/// <summary>Writes a pose of the shared rig in plain terms. Angles are degrees and every call adds to the pose.</summary>
public readonly struct Stance(JointPose[] joints)
{
    public ref JointPose this[Joint joint] => ref joints[(int)joint];

    public static AnimationClip Loop(float seconds, Action<Stance, float> sample) =>
        new(seconds, true, (phase, pose) => sample(new Stance(pose), phase));

    public static AnimationClip Once(float seconds, Action<Stance, float> sample) =>
        new(seconds, false, (phase, pose) => sample(new Stance(pose), phase));

    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>A smooth curve through pairs of phase and value.</summary>
    public static float Keys(float phase, params ReadOnlySpan<float> pairs)
    {
        for (var i = 2; i < pairs.Length; i += 2)
        {
            if (phase < pairs[i])
                return float.Lerp(
                    pairs[i - 1],
                    pairs[i + 1],
                    Scalar.SmoothStep(Scalar.InverseLerp(pairs[i - 2], pairs[i], phase))
                );
        }
        return pairs[^1];
    }

    public Stance Turn(Joint joint, float pitch, float yaw = 0f, float roll = 0f)
    {
        this[joint].Angles += new Vector3(pitch, yaw, roll);
        return this;
    }

    /// <summary>Lifts the whole body and stretches it, or squashes it with a negative amount, keeping its volume.</summary>
    public Stance Bounce(float lift, float stretch, float forward = 0f)
    {
        this[Joint.Root].Offset += new Vector3(0f, lift, forward);
        this[Joint.Root].Stretch += new Vector3(-stretch / 2f, stretch, -stretch / 2f);
        return this;
    }

    public Stance RightArm(float forward, float outward, float bend) =>
        Turn(Joint.RightArm, -forward, 0f, outward).Turn(Joint.RightHand, -bend);

    public Stance LeftArm(float forward, float outward, float bend) =>
        Turn(Joint.LeftArm, -forward, 0f, -outward).Turn(Joint.LeftHand, -bend);

    /// <param name="swing">Brings the right arm forward and the left one back.</param>
    public Stance Arms(float forward, float outward, float bend, float swing = 0f) =>
        RightArm(forward + swing, outward, bend).LeftArm(forward - swing, outward, bend);

    /// <summary>Lengthens the arms, which are too short to clear the head otherwise.</summary>
    public Stance Reach(float amount)
    {
        this[Joint.LeftArm].Stretch.Y += amount;
        this[Joint.RightArm].Stretch.Y += amount;
        return this;
    }

    public Stance Legs(float forward, float outward, float swing = 0f) =>
        Turn(Joint.RightLeg, -forward - swing, 0f, outward).Turn(Joint.LeftLeg, swing - forward, 0f, -outward);

    /// <summary>Lifts the right foot, or the left one with a negative height.</summary>
    public Stance Step(float height)
    {
        this[height > 0f ? Joint.RightLeg : Joint.LeftLeg].Offset.Y += MathF.Abs(height);
        return this;
    }

    /// <summary>At 0 both are at rest; eyes at -1 are shut.</summary>
    public Stance Face(float eyes, float mouth)
    {
        this[Joint.Eyes].Stretch.Y += MathF.Max(eyes, -0.88f);
        this[Joint.Jaw].Stretch.Y += mouth;
        return this;
    }

    /// <summary>Swings what hangs loose: hair, pack and tail.</summary>
    public Stance Flop(float amount, float sideways = 0f) =>
        Turn(Joint.Hair, -amount / 3f, 0f, sideways / 4f)
            .Turn(Joint.Back, amount, 0f, sideways / 2f)
            .Turn(Joint.Tail, amount, sideways * 2f);
}
