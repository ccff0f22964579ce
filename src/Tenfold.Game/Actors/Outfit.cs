namespace Tenfold.Game.Actors;

/// <summary>What the player wears. A premium character hides the other three.</summary>
public readonly record struct Outfit(
    SkinType Skin = default,
    HairType Hair = default,
    BaloType Balo = default,
    CharacterSpecialType Premium = default
);
