/*
 * Counts the enter, stay and exit calls that a trigger and its visitor receive. A Listener sits on
 * both objects, so the two sides of a contact are checked against each other. Travel moves
 * whichever object is the mover through the other and back again, at speeds where a single step
 * can jump past the contact. The second test covers a body that rests inside a trigger and is
 * switched off and on.
 */
namespace Tarnwick.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    public enum Mover
    {
        /// <summary>A tumbling body that flies through a trigger standing still.</summary>
        Dynamic,

        /// <summary>A character that walks through it.</summary>
        Character,

        /// <summary>A kinematic trigger that code carries over a body lying still.</summary>
        MovingTrigger,
    }

    [Theory]
    [InlineData(Mover.Dynamic, 3f, 2f)]
    [InlineData(Mover.Dynamic, 90f, 0.1f)]
    [InlineData(Mover.Character, 5f, 0.5f)]
    [InlineData(Mover.Character, 40f, 0.1f)]
    [InlineData(Mover.MovingTrigger, 3f, 2f)]
    [InlineData(Mover.MovingTrigger, 60f, 0.1f)]
    public void A_trigger_hears_each_entry_and_exit_once(Mover mover, float speed, float thickness)
    {
        // In the last case the zone moves 1 unit a step, from -0.37 to 0.63, while zone and sphere
        // overlap only within 0.3 of each other. No step ends in contact, so the passage has to be
        // found along the way.
        var zone = new SceneObject("Zone");
        var heard = zone.Add(new Listener());
        zone.Add(new BoxCollider { Size = new(thickness, 4f, 4f), IsTrigger = true });
        var visitor = Visitor(mover);
        var other = visitor.Add(new Listener());
        var moving = mover == Mover.MovingTrigger ? zone : visitor;
        if (mover == Mover.MovingTrigger)
        {
            zone.Add(new Body { IsKinematic = true });
            (zone.Transform.Position, visitor.Transform.Position) = (new(-10.37f, 0f, 0f), Vector3.Zero);
        }
        else
        {
            visitor.Transform.Position = new(-10.37f, 0f, 0f);
        }

        for (var pass = 1; pass <= 2; pass++)
        {
            var direction = pass == 1 ? 1f : -1f;
            // The mover covers 20 units plus 0.2 seconds' worth, enough to clear the other object
            // from 10.37 away. The way back has the same length, and the totals grow by one with
            // each pass.
            Travel(moving, direction * speed, 20f / speed + 0.2f);
            Assert.Equal((pass, pass), (heard.Entered, heard.Exited));
            Assert.Equal((pass, pass), (other.Entered, other.Exited));
        }
        Assert.Equal(0, simulation.Faults.Count);
    }

    [Fact]
    public void A_body_resting_in_a_trigger_enters_once_and_leaves_when_switched_off()
    {
        new SceneObject("Floor").Add(new BoxCollider { Size = new(20f, 1f, 20f), Center = new(0f, -0.5f, 0f) });
        var zone = new SceneObject("Zone");
        var heard = zone.Add(new Listener());
        zone.Add(new BoxCollider { Size = new(4f, 4f, 4f), IsTrigger = true });
        var ball = new SceneObject("Ball");
        // The ball begins inside the zone, which reaches from -2 to 2, so the entry has to be
        // raised without a border being crossed.
        ball.Transform.Position = new(0f, 1f, 0f);
        ball.Add(new SphereCollider());
        ball.Add(new Body());

        Run(2f);
        Assert.Equal((1, 0), (heard.Entered, heard.Exited));
        Assert.True(heard.Stayed > 60);

        // Switching off has to count as leaving, and switching on again in the same place as a new
        // entry, which gives two entries and one exit.
        ball.SetActive(false);
        Run(0.1f);
        ball.SetActive(true);
        Run(0.5f);
        Assert.Equal((2, 1), (heard.Entered, heard.Exited));
    }

    private static SceneObject Visitor(Mover mover)
    {
        var visitor = new SceneObject("Visitor");
        if (mover == Mover.Character)
        {
            visitor.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.5f });
            visitor.Add(new Body { Frozen = FrozenAxes.Rotation, UseGravity = false });
        }
        else
        {
            visitor.Add(new SphereCollider { Radius = 0.25f });
            // A MovingTrigger visitor gets a collider but no Body, so the zone's kinematic body is
            // the only one in that pair.
            if (mover == Mover.Dynamic)
                visitor.Add(new Body { UseGravity = false });
        }
        return visitor;
    }

    private void Travel(SceneObject moving, float speed, float seconds)
    {
        // Whatever travels needs a Body. A kinematic one is carried by its transform, and any
        // other has its velocity renewed each frame so that nothing slows it.
        var body = moving.Get<Body>();
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            if (body.IsKinematic)
                moving.Transform.Position += Vector3.UnitX * (speed / 60f);
            else
                body.Velocity = Vector3.UnitX * speed;
            simulation.Step(1f / 60f);
        }
    }

    private void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 60f; frame++)
            simulation.Step(1f / 60f);
    }

    private sealed class Listener : Component, ITriggerEnter, ITriggerExit, ITriggerStay
    {
        public int Entered { get; private set; }
        public int Exited { get; private set; }
        public int Stayed { get; private set; }

        public void OnTriggerEnter(Collider other) => Entered++;

        public void OnTriggerExit(Collider other) => Exited++;

        public void OnTriggerStay(Collider other) => Stayed++;
    }
}
