using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;

namespace Tenfold.Content.Maps.Kit;

/// <summary>The paints, props and sky that make a place one place. Vary one with <c>with</c>.</summary>
public sealed record MapTheme
{
    public required Sky Sky { get; init; }
    public required Paint Floor { get; init; }

    /// <summary>A second floor, for paths, rooms and squares.</summary>
    public required Paint Path { get; init; }

    /// <summary>The sides of platforms and cliffs.</summary>
    public required Paint Earth { get; init; }
    public required Paint Wall { get; init; }
    public required Paint Trim { get; init; }
    public required Paint Accent { get; init; }

    /// <summary>The land beyond the play area.</summary>
    public required Paint Outside { get; init; }

    /// <summary>Small things to walk through.</summary>
    public Prop[] Litter { get; init; } = [];

    /// <summary>Obstacles that fit in two units square.</summary>
    public required Prop[] Cover { get; init; }

    /// <summary>Trees and buildings round the play area.</summary>
    public required Prop[] Tall { get; init; }
    public required Prop[] Horizon { get; init; }
}
