using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Actors;

/// <summary>A soft dark spot on the ground right under a character, so that a jump shows where it will land.</summary>
internal sealed class BlobShadow : Component
{
    private const float Reach = 30f;
    private const float Lift = 0.03f;
    private const float ShrinkPerUnit = 0.12f;
    private const float LeastSize = 0.45f;
    private const int Ground = BuildConstants.Masks.Ground | BuildConstants.Masks.Default | BuildConstants.Masks.Prop;

    public static Mesh Spot { get; } =
        MeshBuilder.Make(b =>
            b.Disc(default, 0.5f, Color.Hex(0x1B1030).WithAlpha(0.5f), Color.Hex(0x1B1030).WithAlpha(0f), sides: 20)
        );

    /// <summary>The same spot, standing in the XY plane, for shadows that lie themselves down.</summary>
    public static Mesh Upright { get; } =
        MeshBuilder.Make(b =>
            b.Disc(
                default,
                0.5f,
                Color.Hex(0x1B1030).WithAlpha(0.5f),
                Color.Hex(0x1B1030).WithAlpha(0f),
                angles: new Vector3(-90f, 0f, 0f),
                sides: 20
            )
        );

    public required Transform Owner { get; init; }
    public float Size { get; init; } = 0.9f;

    protected override void OnLateFrame()
    {
        var from = Owner.Position + Vector3.UnitY * 0.2f;
        if (!PhysicsWorld.Raycast(from, -Vector3.UnitY, out var hit, Reach, Ground))
        {
            Transform.LocalScale = Vector3.Zero;
            return;
        }

        var height = from.Y - hit.Point.Y;
        var size = Size * Owner.WorldScale.Y * 2f * MathF.Max(LeastSize, 1f - height * ShrinkPerUnit);
        Transform.SetPose(hit.Point + Vector3.UnitY * Lift, Quaternion.Identity);
        Transform.LocalScale = new Vector3(size / Transform.Parent!.WorldScale.X);
    }
}
