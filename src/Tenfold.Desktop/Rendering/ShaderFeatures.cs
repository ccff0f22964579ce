namespace Tenfold.Desktop.Rendering;

/// <summary>Each combination is a program of its own, because a software renderer pays for branches it does not take.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Shadowed = 2,
    Yields = 4,
    Lava = 8,
    Water = 16,
    Unlit = 32,
    Blended = 64,
    Depth_Only = 128,
    Sky = 256,
    Canvas = 512,
    Stars = 1024,
    Clouds = 2048,
    Smooth = 4096,
}
