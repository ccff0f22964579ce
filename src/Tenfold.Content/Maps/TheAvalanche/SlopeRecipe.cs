using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Maps.TheAvalanche;

/// <summary>How one avalanche slope is laid out, from the start terrace at the top down to the finish terrace.</summary>
public sealed record SlopeRecipe(
    string Name,
    MapTheme Theme,
    SkyType Sky,
    IReadOnlyList<SlopeSection> Sections,
    IReadOnlyList<SlopeFeature> Features,
    Paint Mud,
    int Seed
);
