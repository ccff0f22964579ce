using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Models.Characters;

/// <summary>Puts shapes on joints. Positions are measured from the joint, and limbs hang along -Y.</summary>
public static class RigShapes
{
    public static MeshBuilder On(this MeshBuilder b, Joint joint)
    {
        b.Joint = (int)joint;
        return b;
    }

    /// <summary>Give the right limb; the left is its mirror image.</summary>
    public static MeshBuilder Arms(this MeshBuilder b, Action<MeshBuilder> right) =>
        b.Pair(Joint.RightArm, Joint.LeftArm, right);

    public static MeshBuilder Hands(this MeshBuilder b, Action<MeshBuilder> right) =>
        b.Pair(Joint.RightHand, Joint.LeftHand, right);

    public static MeshBuilder Legs(this MeshBuilder b, Action<MeshBuilder> right) =>
        b.Pair(Joint.RightLeg, Joint.LeftLeg, right);

    private static MeshBuilder Pair(this MeshBuilder b, Joint right, Joint left, Action<MeshBuilder> shapes)
    {
        shapes(b.On(right));
        using (b.At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            shapes(b.On(left));
        return b;
    }
}
