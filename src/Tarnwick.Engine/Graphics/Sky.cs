namespace Tarnwick.Engine.Graphics;

/// <summary>The backdrop together with the light and haze that belong to it. Fog takes the horizon's colour.</summary>
public sealed record Sky
{
    /// <summary>The sky of the current simulation.</summary>
    public static Sky Current
    {
        get => Simulation.Current.Service<GraphicsSystem>().Sky;
        set => Simulation.Current.Service<GraphicsSystem>().Sky = value;
    }

    public Color Zenith { get; init; } = Color.Hex(0x3D9BFF);
    public Color Horizon { get; init; } = Color.Hex(0xCDEEFF);
    public Color Sun { get; init; } = Color.Hex(0xFFF4DC);
    public Color AmbientAbove { get; init; } = Color.Hex(0xC4DCFF);
    public Color AmbientBelow { get; init; } = Color.Hex(0xB8A4A0);

    /// <summary>How much of the sky they cover, from 0 to 1.</summary>
    public float Clouds { get; init; } = 0.5f;
    public float Stars { get; init; }
    public float FogStart { get; init; } = 35f;
    public float FogEnd { get; init; } = 160f;
}
