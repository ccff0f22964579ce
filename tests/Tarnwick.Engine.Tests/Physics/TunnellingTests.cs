/*
 * Checks that bodies do not pass through geometry thinner than the distance they cover in one
 * step. Thing builds a ball, a crate or an upright capsule, which is then either thrown at a wall
 * or dropped onto a floor, both 0.05 thick. The wall test looks at the position after each step,
 * the floor test at the state after ten seconds.
 */
namespace Tarnwick.Engine.Tests.Physics;

public sealed class TunnellingTests : IDisposable
{
    private const float WallX = 5f;
    private const float WallThickness = 0.05f;

    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    public enum Shape
    {
        Ball,
        Crate,
        Character,
    }

    [Theory]
    [InlineData(Shape.Ball, 50f)]
    [InlineData(Shape.Ball, 400f)]
    [InlineData(Shape.Crate, 50f)]
    [InlineData(Shape.Crate, 400f)]
    [InlineData(Shape.Character, 50f)]
    [InlineData(Shape.Character, 400f)]
    public void A_fast_body_stops_at_a_thin_wall(Shape shape, float speed)
    {
        new SceneObject("Wall").Add(
            new BoxCollider { Center = new(WallX, 0f, 0f), Size = new(WallThickness, 10f, 10f) }
        );
        var body = Thing(shape, new(0f, 0f, 0f));

        for (var frame = 0; frame < 60; frame++)
        {
            // At 400 a step covers 6.7 units, more than the 5 to the wall, so the first step alone
            // would carry the body past it. The later pushes press it against the wall; after them
            // it is left to itself.
            if (frame < 3)
                body.Velocity = Vector3.UnitX * speed;
            simulation.Step(1f / 60f);
            Assert.True(body.Transform.Position.X < WallX, $"Through the wall at {body.Transform.Position}");
        }
    }

    [Theory]
    [InlineData(Shape.Ball)]
    [InlineData(Shape.Crate)]
    [InlineData(Shape.Character)]
    public void A_body_dropped_from_high_comes_to_rest_on_a_thin_floor(Shape shape)
    {
        new SceneObject("Floor").Add(new BoxCollider { Size = new(20f, WallThickness, 20f) });
        var body = Thing(shape, new(0f, 200f, 0f));

        for (var frame = 0; frame < 60 * 10; frame++)
            simulation.Step(1f / 60f);

        // Position is the body's middle here, so the resting heights differ: about 0.2 for the
        // ball, 0.15 for the crate and 0.75 for the capsule. A body that fell through would be far
        // below 0.
        Assert.InRange(body.Transform.Position.Y, 0f, 1.5f);
        Assert.InRange(body.Velocity.Length(), 0f, 0.5f);
    }

    private static Body Thing(Shape shape, Vector3 position)
    {
        var thing = new SceneObject(shape.ToString());
        thing.Transform.Position = position;
        switch (shape)
        {
            case Shape.Ball:
                thing.Add(new SphereCollider { Radius = 0.2f });
                return thing.Add(new Body());
            case Shape.Crate:
                thing.Add(new BoxCollider { Size = new(0.3f) });
                return thing.Add(new Body());
            default:
                thing.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.5f });
                return thing.Add(new Body { Frozen = FrozenAxes.Rotation });
        }
    }
}
