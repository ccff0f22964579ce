namespace Tarnwick.Engine.Graphics;

/// <summary>The directional light; it shines along its object's forward.</summary>
public sealed class Sunlight : Component
{
    public float Intensity { get; set; } = 1f;
    public bool CastsShadows { get; set; }

    protected override void OnEnable() => SceneObject.Simulation.Service<GraphicsSystem>().Suns.Add(this);

    protected override void OnDisable() => SceneObject.Simulation.Service<GraphicsSystem>().Suns.Remove(this);
}
