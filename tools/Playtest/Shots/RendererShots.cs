using Tenfold.Content.Models.Kit;

namespace Playtest.Shots;

/// <summary>Every pattern and kind of shading, and scenery giving way to the focus.</summary>
internal sealed class RendererShots : IShotSet
{
    private static readonly uint[] Colors = [0xFF5A5F, 0xFFB53D, 0xF2F2F7, 0xC98A4B, 0xE0674A, 0x6BCB4B, 0xF1D692, 0x4DA3FF];

    public IEnumerable<Shot> Shots => [new("renderer-patterns", Patterns), new("renderer-shadings", Shadings)];

    private static void Patterns(Studio studio)
    {
        studio.Gallery(
            Enum.GetValues<Pattern>().Select(pattern =>
                MeshBuilder.Make(b => b.Box(Vector3.UnitY, new(3f, 2f, 3f), Paint.Patterned(Colors[(int)pattern % Colors.Length], pattern))))
        ).ForEach(exhibit => exhibit.Transform.Parent!.SetPose(exhibit.Transform.Position * 3f, exhibit.Transform.Rotation));
        Simulation.Current.Scenes.FindAll<MeshRenderer>().ForEach(renderer => renderer.Transform.Root.LocalScale = Vector3.One);
        studio.Frame(new Bounds(new(-16f, 0f, -2f), new(2f, 2f, 15f)));
        studio.Capture();
    }

    private static void Shadings(Studio studio)
    {
        var pool = MeshBuilder.Make(b => b.Box(default, new(9f, 0.1f, 14f), 0x35B6F2));
        var ball = MeshBuilder.Make(b => b.Sphere(Vector3.UnitY, 0.8f, Paint.Shiny(0xFFFFFF), sides: 20));
        Studio.Place(MeshBuilder.Make(b => b.Plane(default, new(400f), Paint.Patterned(0x6BCB4B, Pattern.Grass))));
        Studio.Place(pool, new(-7f, 0f, 6f), Material.Lava);
        Studio.Place(pool, new(7f, 0f, 6f), Material.Water);
        Material[] materials = [Material.Lit, Material.Glass, Material.Overlay, Material.Additive];
        for (var i = 0; i < materials.Length; i++)
            Studio.Place(ball, new(i * 2f - 3f, 0f, 2f), materials[i] with { Tint = Color.Hex(Colors[0]).WithAlpha(0.6f) });
        Studio.AddSun(yaw: 40f);
        studio.Look(new(0f, 4f, -9f), new(0f, 2f, 2f), 60f);
        studio.Capture();

        Sky.Current = new Sky { Zenith = Color.Hex(0x140F45), Horizon = Color.Hex(0x5B3A9C), Stars = 1f, Clouds = 0.25f };
        Studio.Place(MeshBuilder.Make(b => b.Box(new(0f, 2f, -3f), new(9f, 4f, 0.6f), Paint.Patterned(Colors[4], Pattern.Bricks))), default, Material.Scenery);
        studio.Look(new(0f, 4.5f, -9f), new(0f, 2f, 0f), 60f).Focus = Studio.Place(ball, new(0f, 0f, -1f)).Transform;
        studio.Capture("night");
    }
}
