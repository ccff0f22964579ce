/*
 * Lays models out in a grid for one picture, with large and small ones scaled to the same size.
 * Arrange measures each exhibit through Measure, then hangs it on a stand of its own that carries
 * the scale, the place and the turn.
 */
using Tenfold.Content.Models.Kit;

namespace Playtest.Shots;

/// <summary>A grid of exhibits, to be seen from the front.</summary>
internal static class GalleryLayout
{
    public const float Pitch = 28f;

    private const float ExhibitSize = 1f;
    private const float ColumnSpacing = 1.2f;
    private const float RowSpacing = 2.3f;

    public static Mesh Floor { get; } =
        MeshBuilder.Make(b => b.Plane(new(0f, -0.005f, 0f), new(200f), Paint.Patterned(0xC9D6E3, Pattern.Checker)));

    public static void Arrange(List<SceneObject> exhibits, int columns, float yaw)
    {
        // Zero or less asks for a grid wider than deep: 10 exhibits give sqrt(17) = 4.12, so 5
        // columns.
        if (columns <= 0)
            columns = (int)MathF.Ceiling(MathF.Sqrt(exhibits.Count * 1.7f));
        for (var i = 0; i < exhibits.Count; i++)
        {
            var bounds = Measure(exhibits[i]);
            // The 0.01 floor keeps the division finite for an exhibit without extent.
            var scale =
                ExhibitSize / MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y), MathF.Max(bounds.Size.Z, 0.01f));
            var stand = new SceneObject("Stand").Transform;
            // The middle of the base becomes the pivot, so this must precede the parenting and the
            // scaling.
            stand.Position = bounds.Center.WithY(bounds.Min.Y);
            exhibits[i].Transform.SetParent(stand);
            stand.LocalScale = new Vector3(scale);
            stand.SetPose(new(-(i % columns) * ColumnSpacing, 0f, i / columns * RowSpacing), Rotations.FromYaw(yaw));
        }
    }

    private static Bounds Measure(SceneObject exhibit)
    {
        // An exhibit without vertices keeps these empty bounds at its own position.
        var bounds = Bounds.Around(exhibit.Transform.Position, default);
        foreach (var renderer in exhibit.FindAllInChildren<MeshRenderer>())
        {
            foreach (var vertex in renderer.Mesh.Vertices)
                bounds = bounds.Including(
                    (renderer.Joints?[vertex.Joint] ?? renderer.Transform).ToWorldPoint(vertex.Position)
                );
        }
        return bounds;
    }
}
