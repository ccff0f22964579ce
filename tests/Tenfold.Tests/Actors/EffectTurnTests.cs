using Tenfold.Game.Actors.Effects;

namespace Tenfold.Tests.Actors;

public sealed class EffectTurnTests
{
    // An up along the side axis had no way to build the turn and left the effect standing upright.
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.6f, 0.8f, 0f)]
    public void An_effect_turns_its_up_axis_to_any_direction_given(float x, float y, float z)
    {
        using var simulation = new Simulation();
        var effect = new SceneObject("Burst").Add(new Effect());

        effect.SetInfo(new Vector3(x, y, z));

        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), effect.Transform.Up), 0f, 1e-3f);
    }
}
