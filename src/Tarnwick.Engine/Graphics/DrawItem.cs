namespace Tarnwick.Engine.Graphics;

/// <summary>One mesh to draw. With joints, those matrices of <see cref="DrawList.Joints"/> replace <paramref name="World"/>.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint)
{
    public Color Flash { get; init; }
    public int FirstJoint { get; init; }
    public int JointCount { get; init; }
}
