using Tenfold.Content.Maps.Kit;

namespace Tenfold.Content.Maps.PrismPal;

/// <summary>One rainbow map: its drawing (mirrored or turned about if asked), its look and who lives in it.</summary>
/// <param name="Plan">A drawing of <see cref="RainbowPlans"/>.</param>
/// <param name="Monsters">The walking monsters, one to a monster cell, in the order of the cells.</param>
/// <param name="Flyers">How many flying monsters take a flyer cell.</param>
/// <param name="Bots">How many bots take a bot cell.</param>
/// <param name="Rides">The rides, one to a ride cell.</param>
public sealed record RainbowDesign(
    string Plan,
    MapTheme Theme,
    SkyType Sky,
    MonsterType[] Monsters,
    int MonsterLevel,
    int Flyers,
    int Bots,
    PartType[] Rides,
    bool Mirrored = false,
    bool Flipped = false
);
