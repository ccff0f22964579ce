using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Templates.TheAvalanche;

/// <summary>The look of one obstacle kind, with the solid that it rolls on: a ball of <paramref name="Radius"/>, or else a box of <paramref name="Box"/>.</summary>
/// <param name="Shapes">Drawn about the obstacle's centre.</param>
public sealed record ObstacleModel(string Name, Action<MeshBuilder> Shapes, float Radius = 0f, Vector3 Box = default)
{
    public bool IsBall => Radius > 0f;

    /// <summary>Its height, for the slope probe.</summary>
    public float Height => IsBall ? 2f * Radius : Box.Y;

    public static ObstacleModel Ball(string name, float radius, Action<MeshBuilder> shapes) =>
        new(name, shapes, radius);

    public static ObstacleModel Boxed(string name, Vector3 box, Action<MeshBuilder> shapes) =>
        new(name, shapes, Box: box);
}
