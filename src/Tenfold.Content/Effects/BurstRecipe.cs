namespace Tenfold.Content.Effects;

/// <summary>How the pieces of a burst fly: how many, how fast, which way, for how long, and how they grow and fade.</summary>
internal sealed record BurstRecipe(Mesh[] Pieces, Material Material, int Count, float Life)
{
    public float Speed { get; init; } = 2f;

    /// <summary>The pieces leave along this axis, within <see cref="Cone"/> degrees of it; 180 sends them all ways.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;
    public float Cone { get; init; } = 180f;
    public Vector3 Gravity { get; init; }

    /// <summary>Pieces start this far from the centre, at random.</summary>
    public float Scatter { get; init; }
    public float StartScale { get; init; } = 1f;
    public float EndScale { get; init; } = 1f;
    public bool Fades { get; init; } = true;

    /// <summary>Degrees a second, each piece about an axis of its own.</summary>
    public float Spin { get; init; }

    /// <summary>Pieces are sent out again as they expire, for as long as the burst emits.</summary>
    public bool Loops { get; init; }

    /// <summary>Keeps its pieces still and lets them swell with a bounce: a badge, a ring, a face.</summary>
    public bool Pops { get; init; }
}
