/*
 * Builds small scenes by hand to show what the renderer can do, without launching a level.
 * Patterns, Shadings and Particles place meshes in the world, add a sun and aim the camera, while
 * Canvas fills a screen layer with interface samples. The meshes come from MeshBuilder, and one
 * mesh is often placed several times so that only the material or place differs. Order matters
 * where a method captures twice or steps the game, as each capture shows the scene as it stands
 * then.
 */
using Tenfold.Content.Models.Kit;

namespace Playtest.Shots;

/// <summary>Every pattern and kind of shading, and scenery giving way to the focus.</summary>
internal sealed class RendererShots : IShotSet
{
    /// <summary>
    /// Patterns takes these in turn and starts again after the last; the other methods pick single
    /// ones by index, so a new order changes their pictures too.
    /// </summary>
    private static readonly uint[] Colors =
    [
        0xFF5A5F,
        0xFFB53D,
        0xF2F2F7,
        0xC98A4B,
        0xE0674A,
        0x6BCB4B,
        0xF1D692,
        0x4DA3FF,
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("renderer-patterns", Patterns),
            new("renderer-shadings", Shadings),
            new("renderer-canvas", Canvas),
            new("renderer-particles", Particles),
        ];

    private static void Patterns(Studio studio)
    {
        foreach (var pattern in Enum.GetValues<Pattern>())
        {
            // The enum's value sets both colour and place. With four to a row, value 6 stands in
            // column 2 of row 1, at X 8 and Z 5.
            var index = (int)pattern;
            var paint = Paint.Patterned(Colors[index % Colors.Length], pattern);
            Studio.Place(
                MeshBuilder.Make(b => b.Box(Vector3.UnitY, new(3f, 2f, 3f), paint)),
                new(index % 4 * 4f, 0f, index / 4 * 5f)
            );
        }
        Studio.Place(GalleryLayout.Floor);
        Studio.AddSun(yaw: 50f);
        // These bounds are fixed numbers and do not grow with Pattern, so check them when new
        // values add a row.
        studio.Frame(new Bounds(new(-1f, 0f, -1f), new(13f, 2f, 11f)), yaw: -10f);
        studio.Capture();
    }

    private static void Canvas(Studio studio)
    {
        var screen = new SceneObject("Screen");
        screen.Add(new CanvasLayer());
        var toy = MeshBuilder.Make(b =>
            b.Sphere(Vector3.UnitY, 0.5f, Paint.Shiny(Colors[0])).Box(default, Vector3.One, Colors[7])
        );
        // Draws a lit 3D model into a 256 by 256 picture, which an Image below shows like any
        // other sprite.
        var picture = new ModelSprite(
            256,
            256,
            () => [new DrawItem(toy, Material.Lit, Matrix4x4.Identity, Color.White)]
        );
        // The large card comes first because it is the backdrop on which the other samples lie.
        Show(
            new Card
            {
                Color = Color.Hex(Colors[1]),
                Radius = 40f,
                Outline = 6f,
                Lip = 12f,
                Shadow = 10f,
                Gradient = 0.3f,
            },
            default,
            new(900f, 500f)
        );
        Show(new Image { Sprite = picture }, new(-250f, -40f), new(256f));
        // A radius of 100 on a 200 square makes a full circle, so the radial fill of 0.7 reads as
        // a dial.
        Show(
            new Card
            {
                Color = Color.Hex(Colors[5]),
                Radius = 100f,
                FillMode = FillMode.Radial,
                FillAmount = 0.7f,
            },
            new(250f, -40f),
            new(200f)
        );
        Show(
            new Text
            {
                Value = "Quick jumps 0123",
                FontSize = 72f,
                Outline = 0.1f,
            },
            new(0f, 170f),
            new(800f, 100f)
        );
        // Text at a quarter of the size above, without an outline, where blurred glyphs would show
        // first.
        Show(
            new Text
            {
                Value = "Small print stays sharp",
                FontSize = 18f,
                Color = Color.Black,
            },
            default,
            new(240f, 30f)
        );
        studio.Capture();

        // Gives each sample a child of its own with a UiRect, so position and size are set apart
        // from the graphic. It uses screen, which must exist before the first call.
        void Show(Graphic graphic, Vector2 position, Vector2 size)
        {
            var holder = screen.AddChild("Sample");
            holder.Add(new UiRect { Position = position, Size = size });
            holder.Add(graphic);
        }
    }

    private static void Shadings(Studio studio)
    {
        // One mesh serves both pools. Each is 9 wide and centred 7 from the middle, which leaves a
        // gap of 5 between lava and water.
        var pool = MeshBuilder.Make(b => b.Box(default, new(9f, 0.1f, 14f), 0x35B6F2));
        var ball = MeshBuilder.Make(b => b.Sphere(Vector3.UnitY, 0.8f, Paint.Shiny(0xFFFFFF), sides: 20));
        Studio.Place(MeshBuilder.Make(b => b.Plane(default, new(400f), Paint.Patterned(0x6BCB4B, Pattern.Grass))));
        Studio.Place(pool, new(-7f, 0f, 6f), Material.Lava);
        Studio.Place(pool, new(7f, 0f, 6f), Material.Water);
        Material[] materials = [Material.Lit, Material.Glass, Material.Overlay, Material.Additive];
        // The balls stand at X -3, -1, 1 and 3, just clear of each other at 1.6 across. The with
        // expression tints a copy, so the shared materials stay as they are, and the equal tint
        // leaves the shading as the only difference.
        for (var i = 0; i < materials.Length; i++)
            Studio.Place(
                ball,
                new(i * 2f - 3f, 0f, 2f),
                materials[i] with
                {
                    Tint = Color.Hex(Colors[0]).WithAlpha(0.6f),
                }
            );
        Studio.AddSun(yaw: 40f);
        studio.Look(new(0f, 4f, -9f), new(0f, 2f, 2f), 60f);
        studio.Capture();

        // Changed only after the first capture; the pools and balls stay in place for the night
        // picture.
        Sky.Current = new Sky
        {
            Zenith = Color.Hex(0x140F45),
            Horizon = Color.Hex(0x5B3A9C),
            Stars = 1f,
            Clouds = 0.25f,
        };
        // The wall stands between the camera at Z -9 and the ball at Z -1. The line of sight
        // crosses Z -3 at a height of about 1.9, well inside the wall's 4, so the ball shows only
        // if the scenery gives way.
        Studio.Place(
            MeshBuilder.Make(b =>
                b.Box(new(0f, 2f, -3f), new(9f, 4f, 0.6f), Paint.Patterned(Colors[4], Pattern.Bricks))
            ),
            default,
            Material.Scenery
        );
        // Look hands back the camera, and its Focus names the object that scenery must not hide.
        studio.Look(new(0f, 4.5f, -9f), new(0f, 2f, 0f), 60f).Focus = Studio.Place(ball, new(0f, 0f, -1f)).Transform;
        studio.Capture("night");
    }

    private static void Particles(Studio studio)
    {
        Studio.Place(MeshBuilder.Make(b => b.Plane(default, new(400f), Paint.Patterned(0x6BCB4B, Pattern.Grass))));
        var spark = MeshBuilder.Make(b => b.Sphere(default, 0.5f, Paint.Glowing(0xFFC22E), sides: 8));
        var chip = MeshBuilder.Make(b => b.Box(default, new(1f, 0.2f, 0.6f), Colors[0]));
        var puff = MeshBuilder.Make(b => b.Sphere(default, 0.5f, 0xF2F2F7, sides: 10));
        Emit(spark, new(-4f, 0.5f, 4f), 40f, burst: 40, startSpeed: 5f);
        var confetti = Emit(chip, new(0f, 0.5f, 6f), 35f, burst: 50, startSpeed: 7f);
        confetti.MaxSpin = 400f;
        // Equal sizes keep the paper chips from shrinking or growing as they fly.
        confetti.EndSize = confetti.StartSize;
        confetti.Gravity = new Vector3(0f, -4f, 0f);
        var smoke = Emit(puff, new(4f, 0.3f, 4f), 20f, burst: 16, startSpeed: 1.5f);
        // Gravity that points up makes the smoke rise, while it swells and fades to nothing
        // through the colours below.
        smoke.Gravity = new Vector3(0f, 1f, 0f);
        smoke.StartSize = 0.6f;
        smoke.EndSize = 1.4f;
        smoke.StartColor = Color.White.WithAlpha(0.9f);
        smoke.EndColor = Color.White.WithAlpha(0f);
        smoke.Material = Material.Glass;

        var comet = Studio.Place(spark, new(-3f, 2f, 8f));
        var trail = comet.Add(new TrailRenderer(MeshBuilder.Make(b => b.Box(default, Vector3.One, 0xFFFFFF))));
        trail.Color = Color.Hex(0x4FD2FF);
        trail.Width = 0.4f;
        Studio.AddSun(yaw: 40f);
        studio.Look(new(0f, 4f, -6f), new(0f, 2f, 5f), 60f);
        // A trail needs movement over several frames, so the comet is led along a wave from X -3
        // to 2.7, one step at a time. The same 20 steps carry the bursts into mid-flight before
        // the capture.
        for (var i = 0; i < 20; i++)
        {
            comet.Transform.Position = new Vector3(-3f + i * 0.3f, 2f + MathF.Sin(i * 0.4f), 8f);
            studio.Driver.Step();
        }
        studio.Capture();

        ParticleEmitter Emit(Mesh mesh, Vector3 at, float spread, int burst, float startSpeed)
        {
            var emitter = Studio.Place(mesh, at).Add(new ParticleEmitter(mesh, burst) { Spread = spread });
            // Place has given the object a renderer for the mesh; left on, it would show one still
            // piece at the source.
            emitter.SceneObject.Get<MeshRenderer>().Enabled = false;
            (emitter.MinSpeed, emitter.MaxSpeed) = (startSpeed * 0.6f, startSpeed);
            (emitter.MinLife, emitter.MaxLife) = (1.5f, 2.5f);
            // Follows the ranges above so that the burst uses them: a startSpeed of 5 gives speeds
            // from 3 to 5.
            emitter.Emit(burst);
            return emitter;
        }
    }
}
