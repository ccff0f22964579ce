using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;

namespace Tenfold.Content.Maps.Kit;

public sealed partial class MapBuilder
{
    private const float LandSize = 700f;
    private const float HorizonDistance = 42f;
    private const int HorizonCount = 16;

    /// <summary>How much wider an islet's rock is at its foot than at its top.</summary>
    private const float IsletFlare = 1.25f;

    /// <summary>For what is flat or far away: it casts no shadow and is never cut away.</summary>
    public static Material Backdrop { get; } = new() { CastsShadow = false };

    /// <summary>Scatters the theme's litter over a rectangle of floor.</summary>
    public void Strew(Vector3 center, Vector2 size, float perSquareUnit = 0.08f)
    {
        for (var left = (int)(size.X * size.Y * perSquareUnit); left > 0 && Theme.Litter.Length > 0; left--)
        {
            var foot = center + new Vector3(Dice.Range(-0.5f, 0.5f) * size.X, 0f, Dice.Range(-0.5f, 0.5f) * size.Y);
            Decorate(Pick(Theme.Litter), foot, Dice.Range(0f, 360f), Dice.Range(0.8f, 1.3f), Backdrop);
        }
    }

    /// <summary>Land, trees and buildings round everything built so far, and a skyline beyond them.</summary>
    public void Surround(float groundY = -0.3f, int rows = 2)
    {
        const float RowDepth = 7f,
            Spacing = 6.5f;
        var center = Extent.Center.WithY(groundY);
        Shapes(center, Backdrop).Plane(center, new Vector2(LandSize), Theme.Outside);
        for (var row = 0; row < rows; row++)
        {
            foreach (var (foot, inward) in Perimeter(groundY, 5.5f + row * RowDepth, Spacing + row * 2f))
            {
                var prop = Pick(Theme.Tall);
                var isBuilding = prop.Solid.X > 2f;
                var shift = isBuilding ? Vector3.Zero : Dice.InsideUnitSphere().Flat() * 2f;
                Decorate(
                    prop,
                    foot + shift,
                    isBuilding ? inward : inward + Dice.Range(-50f, 50f),
                    isBuilding ? 1f : Dice.Range(1.1f, 1.6f) + row * 0.4f
                );
            }
        }
        Skyline(groundY);
    }

    /// <summary>Rocky islets and a skyline round a map that stands in lava, water or open air.</summary>
    public void SurroundWithIslets(float levelY, float tallest = 6f)
    {
        foreach (var (foot, inward) in Perimeter(levelY, 15f, 15f))
        {
            var (radius, height) = (Dice.Range(3f, 5f), Dice.Range(1f, tallest));
            var place = foot + Dice.InsideUnitSphere().Flat() * 4f;
            var top = place + Vector3.UnitY * height;
            Shapes(place)
                .Cone(Below(place, 4f), radius * IsletFlare, height + 3.8f, Theme.Earth, radius * 0.92f, sides: 7)
                .Cylinder(Below(top, 0.25f), radius, 0.5f, Theme.Outside, 0.15f, sides: 7);
            Decorate(Pick(Theme.Tall), top, inward, radius / 4f);
            Decorate(Pick(Theme.Cover), top + Vectors.FromYaw(inward + 40f) * radius * 0.65f, inward);
            IsletRock(place, radius, height);
        }
        Skyline(levelY);
    }

    /// <summary>
    /// The rock of an islet, solid so that the camera stops at its face rather than passing into it. It stays out of
    /// the solids, which the ground for walking is baked from, and out of the extent, which the scenery is laid round.
    /// </summary>
    private void IsletRock(Vector3 place, float radius, float height)
    {
        const int Sides = 7;
        var (foot, top) = (-4f, height);
        var rock = Root.AddChild("Islet", place);
        rock.Layer = BuildConstants.Layers.Default;
        var hull = new Vector3[2 * Sides];
        for (var i = 0; i < Sides; i++)
        {
            var round = Vectors.FromYaw(i * 360f / Sides);
            hull[2 * i] = (round * radius * IsletFlare).WithY(foot);
            hull[2 * i + 1] = (round * radius).WithY(top);
        }
        rock.Add(new ConvexCollider(hull));
    }

    /// <summary>Distant landforms all the way round, with clouds over them under a cloudy sky.</summary>
    public void Skyline(float groundY)
    {
        const float CloudyEnough = 0.3f;
        var shapes = Shapes(Extent.Center, Backdrop);
        var spacing = 2f * (Extent.Size.X + Extent.Size.Z + 4f * HorizonDistance) / HorizonCount;
        foreach (var (foot, _) in Perimeter(groundY - 1f, HorizonDistance, MathF.Min(spacing, 34f)))
        {
            var scale = Dice.Range(1.3f, 2f);
            using (shapes.At(foot + Dice.InsideUnitSphere().Flat() * 5f, Dice.Range(0f, 360f), scale))
                shapes.Add(Pick(Theme.Horizon).Mesh);
            if (Theme.Sky.Clouds < CloudyEnough || Dice.Next(2) == 0)
                continue;
            using (shapes.At(foot + Vector3.UnitY * Dice.Range(20f, 32f), Dice.Range(0f, 360f), scale))
                shapes.Add(NatureProps.Cloud.Mesh);
        }
    }

    /// <summary>Points round the map's extent, each with the heading that faces the map.</summary>
    private IEnumerable<(Vector3 Foot, float Inward)> Perimeter(float y, float margin, float spacing)
    {
        var (center, half) = (Extent.Center.WithY(y), Extent.Size / 2f + new Vector3(margin));
        for (var side = 0; side < 4; side++)
        {
            var (outward, along) = (Vectors.FromYaw(side * 90f), Vectors.FromYaw(side * 90f + 90f));
            var (reach, length) = side % 2 == 0 ? (half.Z, 2f * half.X) : (half.X, 2f * half.Z);
            var count = Math.Max(1, (int)(length / spacing));
            for (var i = 0; i < count; i++)
                yield return (center + outward * reach + along * length * ((float)i / count - 0.5f), side * 90f + 180f);
        }
    }
}
