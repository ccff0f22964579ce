using Tenfold.Content.Maps.Kit;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Content.Maps.HideSneak;

/// <summary>One hide-and-sneak map: its plan, theme, furniture, the level of its bot counts and the length of its hunt.</summary>
/// <param name="Furniture">The plan's letters a, b, c... stand for these disguise props of the theme, in order.</param>
public sealed record SneakMap(
    string Plan,
    MapTheme Theme,
    MapType Type,
    int Level,
    float HuntSeconds,
    Models.Props.Prop Landmark
);
