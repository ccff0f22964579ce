/*
 * Checks what a Sensor reports for different kinds of cast against thin plates set ahead of the
 * origin. Plate and Probe build the scene inside the simulation field, which is made anew for each
 * test case, so plates from one case cannot be hit in another.
 */
using Tenfold.Game.Actors;

namespace Tenfold.Tests.Actors;

public sealed class SensorTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void A_full_box_cast_keeps_every_hit_nearest_first_and_only_a_cast_that_hits_renews_the_hit()
    {
        // The plates are made out of order, so a list sorted nearest first cannot come from the
        // order of creation.
        var far = Plate(2f);
        var near = Plate(0.5f);
        var middle = Plate(1f);
        var sensor = Probe(Sensor.Type.FullBoxCast, reach: 3f);

        Assert.True(sensor.Scan());
        Assert.Equal([near, middle, far], sensor.hits.Select(hit => hit.Collider));
        Assert.Same(near, sensor.info.Collider);

        // An overlap test leaves the last hit alone, whether it finds something or not.
        sensor.raycastType = Sensor.Type.CheckBox;
        Assert.True(sensor.Scan());
        Assert.Same(near, sensor.info.Collider);
        // From here the nearest plate is 5.5 away, beyond the reach of 3. The old hit stays in
        // info, yet Percent gives 0 and DistanceFromStart throws, so neither relies on info alone.
        sensor.Transform.Position = new Vector3(0f, 0f, -5f);
        Assert.False(sensor.Scan());
        Assert.Same(near, sensor.info.Collider);
        Assert.Equal(0f, sensor.Percent());
        var error = Assert.Throws<InvalidOperationException>(() => sensor.DistanceFromStart());
        Assert.Contains("there was nothing Hit, cannot measure distance.", error.Message);
    }

    [Theory]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 0f)]
    public void Percent_falls_from_one_at_the_origin_to_nothing_past_the_reach(float wall, float percent)
    {
        Plate(wall);
        var sensor = Probe(Sensor.Type.LineCast, reach: 1f);

        // Percent is one minus distance over reach, so a wall at 0.25 gives 0.75. The wall at 1.5
        // is out of reach, and its expected 0 also stands for a scan that finds nothing.
        Assert.Equal(percent > 0f, sensor.Scan());
        Assert.Equal(percent, sensor.Percent(), 3);
    }

    /// <summary>A thin upright plate whose near face stands <paramref name="distance"/> ahead of the origin.</summary>
    private static BoxCollider Plate(float distance)
    {
        var plate = new SceneObject("Plate");
        // Half the plate's thickness of 0.1 is added, which puts the near face, not the centre, at
        // the distance.
        plate.Transform.Position = new Vector3(0f, 0f, distance + 0.05f);
        return plate.Add(new BoxCollider { Size = new Vector3(2f, 2f, 0.1f) });
    }

    private static Sensor Probe(Sensor.Type type, float reach)
    {
        var probe = new SceneObject("Probe");
        return probe.Add(
            new Sensor
            {
                raycastType = type,
                raycastLength = reach,
                raycastThin = 0.5f,
                hitMask = -1,
            }
        );
    }
}
