using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Templates.TheAvalanche;

/// <summary>
/// The look of one obstacle kind, with the ball that it rolls on: of <paramref name="Radius"/>, or else one that fits
/// the look's box of <paramref name="Box"/> as it turns over end on end down the hill.
/// </summary>
/// <param name="Shapes">Drawn about the obstacle's centre.</param>
public sealed record ObstacleModel(string Name, Action<MeshBuilder> Shapes, float Radius = 0f, Vector3 Box = default)
{
    public bool IsBall => Radius > 0f;

    /// <summary>
    /// Anything flat-sided sticks on the slope under its push, so every kind rolls on a ball. A boxed look turns about
    /// its width, so the ball lies between its height and its length: now a little proud of the look, now within it.
    /// </summary>
    public float RollRadius => IsBall ? Radius : (Box.Y + Box.Z) / 4f;

    /// <summary>Its height, for the slope probe.</summary>
    public float Height => 2f * RollRadius;

    public static ObstacleModel Ball(string name, float radius, Action<MeshBuilder> shapes) =>
        new(name, shapes, radius);

    public static ObstacleModel Boxed(string name, Vector3 box, Action<MeshBuilder> shapes) =>
        new(name, shapes, Box: box);
}
