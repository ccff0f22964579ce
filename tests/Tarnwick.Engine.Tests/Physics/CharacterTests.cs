/*
 * Runs a capsule character along X over different kinds of ground and against an obstacle. Build
 * lays the ground and hands back a function giving the floor height expected at an X, which the
 * test compares with the feet after a physics step. Positions can be read as feet because
 * Character lifts the capsule's centre by half its height.
 */
namespace Tarnwick.Engine.Tests.Physics;

public sealed class CharacterTests : IDisposable
{
    private const float Speed = 6f;
    private const float Course = 16f;

    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    public enum Ground
    {
        /// <summary>Tiles a millimetre apart in height, each its own box.</summary>
        Seams,

        /// <summary>Three steps up of 0.25 each.</summary>
        Steps,

        /// <summary>A 30 degree ramp up onto a deck.</summary>
        Ramp,

        /// <summary>A mesh of small triangles, which a ray could slip between.</summary>
        Mesh,
    }

    [Theory]
    [InlineData(Ground.Seams, 0f)]
    [InlineData(Ground.Steps, 0.75f)]
    [InlineData(Ground.Ramp, 2.5f)]
    [InlineData(Ground.Mesh, 0f)]
    public void A_character_runs_over_the_ground_without_catching_or_falling_through(Ground ground, float rise)
    {
        Func<float, float> floorAt = Build(ground);
        var body = Character(new(-Course / 2f, floorAt(-Course / 2f) + 0.02f, 0f));
        var lowest = float.MaxValue;

        // About 168 frames at 0.1 units each come to 16.8, from -8 to 8.8. The end must lie beyond
        // 8.3, so a character may lose no more than half a unit to catching.
        for (var frame = 0; frame < Course / Speed * 60f * 1.05f; frame++)
        {
            // Y is passed through so that gravity and climbing keep working, while X is renewed
            // each frame and hides any slowing until the distance is checked.
            body.Velocity = new Vector3(Speed, body.Velocity.Y, 0f);
            simulation.Step(1f / 60f);
            var feet = body.Transform.Position;
            if (feet.X < Course / 2f + 1f)
                lowest = MathF.Min(lowest, feet.Y - floorAt(feet.X));
        }

        var end = body.Transform.Position;
        Assert.True(end.X > Course / 2f + 0.3f, $"It caught at {end}");
        // Just sinking below the expected floor fails here, by more than 0.05; standing above it
        // is left to the check on the final height.
        Assert.InRange(lowest, -0.05f, float.MaxValue);
        Assert.Equal(rise, end.Y, 0.1f);
        Assert.True(body.IsGrounded);
    }

    [Fact]
    public void A_character_stops_at_a_wall_and_at_a_step_too_high_to_climb()
    {
        Box(new(0f, -0.5f, 0f), new(40f, 1f, 40f));
        // The near face is at X 2.5 and the capsule's radius is 0.35, so a stopped body stands
        // near 2.15. Unhindered, 120 frames would carry it 12 units. The top at 0.6 is more than
        // twice the 0.25 steps that the other test expects to be climbed.
        Box(new(3f, 0.3f, 0f), new(1f, 0.6f, 40f));
        var body = Character(new(0f, 0.02f, 0f));

        for (var frame = 0; frame < 120; frame++)
        {
            body.Velocity = new Vector3(Speed, body.Velocity.Y, 0f);
            simulation.Step(1f / 60f);
        }

        Assert.InRange(body.Transform.Position.X, 2f, 2.5f);
        Assert.Equal(0f, body.Transform.Position.Y, 0.05f);
    }

    private static Body Character(Vector3 feet)
    {
        var hero = new SceneObject("Hero");
        hero.Transform.Position = feet;
        hero.Add(
            new CapsuleCollider
            {
                Center = new(0f, 0.75f, 0f),
                Radius = 0.35f,
                Height = 1.5f,
            }
        );
        return hero.Add(new Body { Frozen = FrozenAxes.Rotation });
    }

    private static void Box(Vector3 center, Vector3 size, float roll = 0f)
    {
        var box = new SceneObject("Box");
        box.Transform.SetPose(center, Rotations.FromAngles(0f, 0f, roll));
        box.Add(new BoxCollider { Size = size });
    }

    /// <summary>A flat sheet at height 0 of triangles about <paramref name="cell"/> wide.</summary>
    private static Mesh Grid(float width, float depth, float cell)
    {
        // The casts drop the remainder, so the sheet can end short of its far edges: 20 by 4 at
        // 0.3 gives 66 by 13 cells, reaching from -10 to 9.8 along X.
        var (across, along) = ((int)(width / cell), (int)(depth / cell));
        var vertices = new List<Vertex>();
        for (var i = 0; i <= across; i++)
        {
            for (var j = 0; j <= along; j++)
                vertices.Add(new Vertex(new(i * cell - width / 2f, 0f, j * cell - depth / 2f), Vector3.UnitY, 0u));
        }
        var indices = new List<int>();
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < along; j++)
            {
                // Vertices were added one row of along + 1 at a time, so +1 is the neighbour in Z
                // and +(along + 1) the one in X. The order used below makes both triangles face
                // up, in line with the vertex normals.
                var corner = i * (along + 1) + j;
                indices.AddRange([
                    corner,
                    corner + 1,
                    corner + along + 2,
                    corner,
                    corner + along + 2,
                    corner + along + 1,
                ]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Lays the course from -8 to 8 along X, and returns the height of its top at each X.</summary>
    private static Func<float, float> Build(Ground ground)
    {
        switch (ground)
        {
            case Ground.Seams:
                // Tiles starting at an even X stand 0.001 higher. The returned height ignores
                // that, as it is far within the test's tolerances.
                for (var x = -Course / 2f - 2f; x < Course / 2f + 2f; x += 1f)
                    Box(new(x + 0.5f, -0.5f + (x % 2f == 0f ? 0.001f : 0f), 0f), new(1f, 1f, 4f));
                return _ => 0f;
            case Ground.Steps:
                Box(new(0f, -0.5f, 0f), new(40f, 1f, 4f));
                // Each box begins 1.5 further along and is 0.25 taller than the one before, so the
                // boxes overlap and their tops form the stairs, with edges at 1.5, 3 and 4.5.
                for (var step = 1; step <= 3; step++)
                    Box(new(step * 1.5f + 4f, step * 0.125f, 0f), new(8f, step * 0.25f, 4f));
                // The height changes 0.25 ahead of each edge, where a capsule of radius 0.35
                // already touches it: X 1.25 gives floor(1.5 / 1.5) = 1, so 0.25, though the box
                // starts at 1.5.
                return x => x < 0.5f ? 0f : Math.Clamp(MathF.Floor((x - 0.5f + 0.75f) / 1.5f), 0f, 3f) * 0.25f;
            case Ground.Ramp:
                // A rise of 2.5 at 30 degrees takes about 4.33 along X, and the slab's own length,
                // run / cos 30, is 5. The deck starts where the slab ends.
                var run = 2.5f / MathF.Tan(30f * MathF.PI / 180f);
                Box(new(0f, -0.5f, 0f), new(40f, 1f, 4f));
                Box(new(run / 2f, 1.25f, 0f), new(run / MathF.Cos(30f * MathF.PI / 180f), 0.01f, 4f), roll: 30f);
                Box(new(run + 5f, 1.25f, 0f), new(10f, 2.5f, 4f));
                return x => Math.Clamp(x / run, 0f, 1f) * 2.5f;
            default:
                new SceneObject("Mesh").Add(new MeshCollider(Grid(Course + 4f, 4f, 0.3f)));
                return _ => 0f;
        }
    }
}
