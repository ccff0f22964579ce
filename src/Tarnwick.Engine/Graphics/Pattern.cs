namespace Tarnwick.Engine.Graphics;

/// <summary>A light-and-dark motif that the renderer lays over a surface's colour, projected in the mesh's own space.</summary>
public enum Pattern : byte
{
    None,
    Checker,
    Tiles,
    Planks,
    Bricks,
    Grass,
    Speckle,
    Stripes,
    Cobbles,
    Dots,
    Panels,
    Ripples,
}
