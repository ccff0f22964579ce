namespace Tarnwick.Engine.Graphics;

/// <summary>How a mesh is drawn. Items with the same mesh and an equal material are drawn in one call.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();
    public static Material Glass { get; } = new() { Shading = Shading.Glass, CastsShadow = false };
    public static Material Overlay { get; } = new() { Shading = Shading.Overlay, CastsShadow = false };
    public static Material Additive { get; } = new() { Shading = Shading.Additive, CastsShadow = false };
    public static Material Lava { get; } = new() { Shading = Shading.Lava, CastsShadow = false };
    public static Material Water { get; } = new() { Shading = Shading.Water, CastsShadow = false };

    /// <summary>For walls and props: whatever stands between the camera and its focus is cut away.</summary>
    public static Material Scenery { get; } = new() { YieldsToFocus = true };

    public Shading Shading { get; init; }
    public Color Tint { get; init; } = Color.White;
    public bool CastsShadow { get; init; } = true;
    public bool YieldsToFocus { get; init; }
}
