/*
 * Draws a trail by moving an effect's parent object for five frames, one point a frame, then
 * checks that WaitAndDestroyEffect empties it in the same call, since no frame is played before
 * the count is read.
 */
using Tarnwick.Engine.Particles;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Tests.Actors;

public sealed class EffectTrailTests
{
    [Fact]
    public void An_effect_that_stops_emitting_wipes_its_trail_at_once()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        var spark = new SceneObject("Spark");
        var streak = spark.AddChild("Streak").Add(new TrailRenderer(new Mesh([], [])));
        var effect = spark.Add(new Effect { trail = streak });
        for (var x = 0; x < 5; x++)
        {
            spark.Transform.Position = new Vector3(x, 1f, 0f);
            yard.Play(1f / 60f);
        }
        var drawn = streak.Count;

        effect.WaitAndDestroyEffect();

        Assert.Equal((5, 0), (drawn, streak.Count));
    }
}
