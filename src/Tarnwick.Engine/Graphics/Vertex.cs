using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Graphics;

/// <summary>A mesh corner, laid out as it is uploaded. Surfaces differ by vertex, so that a whole map can be one draw.</summary>
/// <param name="Color">See <see cref="Graphics.Color.Packed"/>.</param>
/// <param name="Joint">The rig joint that carries this corner.</param>
/// <param name="Glow">0 is lit normally; 255 shows its own colour whatever the light.</param>
/// <param name="Gloss">The strength of the highlight.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    uint Color,
    byte Joint = 0,
    byte Glow = 0,
    byte Gloss = 0,
    Pattern Pattern = Pattern.None
);
