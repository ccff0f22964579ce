namespace Tarnwick.Engine.Navigation;

/// <summary>The walker that a map is baked for.</summary>
public sealed record NavSettings
{
    /// <summary>Also the distance kept from walls and ledges. A passage five cells wide is always open.</summary>
    public float CellSize { get; init; } = 0.35f;

    public float Headroom { get; init; } = 1.5f;
    public float StepHeight { get; init; } = 0.55f;
    public float MaxSlopeDegrees { get; init; } = 50f;

    /// <summary>Leaves out everything beyond these bounds, such as a ground that runs to the horizon.</summary>
    public Bounds? Area { get; init; }
}
