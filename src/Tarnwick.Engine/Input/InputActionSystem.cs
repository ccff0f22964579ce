namespace Tarnwick.Engine.Input;

/// <summary>Reads the enabled maps before anything moves, so that a press is answered in its own frame.</summary>
internal sealed class InputActionSystem : EngineSystem
{
    public override SystemOrder Order => SystemOrder.Input;

    public List<InputActionMap> Maps { get; } = [];

    protected internal override void BeginFrame()
    {
        for (var i = 0; i < Maps.Count; i++)
            Maps[i].Poll(Simulation.Current.Input);
    }
}
