namespace Tarnwick.Engine.Graphics;

public enum Shading
{
    Lit,

    /// <summary>Lit and see-through, by the alpha of the vertices and the tint.</summary>
    Glass,

    /// <summary>Unlit and see-through, from both sides: blob shadows, cones and markers.</summary>
    Overlay,

    /// <summary>Unlit; adds its light to what is behind.</summary>
    Additive,

    /// <summary>Glows and flows, by world position.</summary>
    Lava,

    /// <summary>Ripples and glints, by world position, in its vertex colour.</summary>
    Water,
}
