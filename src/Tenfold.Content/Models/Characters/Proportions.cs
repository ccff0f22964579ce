namespace Tenfold.Content.Models.Characters;

/// <summary>Where a rig's joints rest. The defaults are the toy humanoid's, which is 1.5 tall; pairs give the right side.</summary>
public sealed record Proportions
{
    public static Proportions Toy { get; } = new();

    /// <summary>From the ground. The torso turns about the point between the hips.</summary>
    public Vector3 Hip { get; init; } = new(0.125f, 0.38f, 0f);

    /// <summary>From the torso's joint, as are the shoulder, back and tail.</summary>
    public Vector3 Neck { get; init; } = new(0f, 0.44f, 0f);
    public Vector3 Shoulder { get; init; } = new(0.27f, 0.35f, 0f);
    public Vector3 Back { get; init; } = new(0f, 0.36f, -0.19f);
    public Vector3 Tail { get; init; } = new(0f, 0.05f, -0.18f);

    /// <summary>From the neck, as are the jaw and the crown.</summary>
    public Vector3 Eyes { get; init; } = new(0f, 0.32f, 0.32f);
    public Vector3 Jaw { get; init; } = new(0f, 0.19f, 0.32f);
    public Vector3 Crown { get; init; } = new(0f, 0.66f, 0f);

    /// <summary>From the shoulder to the elbow, where the hand's joint is.</summary>
    public float UpperArm { get; init; } = 0.15f;

    public (Joint? Parent, Vector3 Position) Rest(Joint joint) =>
        joint switch
        {
            Joint.Torso => (Joint.Root, Hip with { X = 0f }),
            Joint.Head => (Joint.Torso, Neck),
            Joint.Eyes => (Joint.Head, Eyes),
            Joint.Jaw => (Joint.Head, Jaw),
            Joint.Hair => (Joint.Head, Crown),
            Joint.Back => (Joint.Torso, Back),
            Joint.Tail => (Joint.Torso, Tail),
            Joint.LeftArm => (Joint.Torso, Shoulder with { X = -Shoulder.X }),
            Joint.RightArm => (Joint.Torso, Shoulder),
            Joint.LeftHand => (Joint.LeftArm, -Vector3.UnitY * UpperArm),
            Joint.RightHand => (Joint.RightArm, -Vector3.UnitY * UpperArm),
            Joint.LeftLeg => (Joint.Root, Hip with { X = -Hip.X }),
            Joint.RightLeg => (Joint.Root, Hip),
            _ => (null, Vector3.Zero),
        };
}
