/*
 * Defines the ready-made MapTheme values that the lava maps choose from: paints, props and a sky
 * for each kind of place. Some are written out in full, and the others copy one with a with
 * expression that replaces just what differs. Static fields are initialised from top to bottom, so
 * a theme must stand below each theme it copies or reads; placed above, it would find null and the
 * class would fail to load. SkyOf and Night build the skies that need colours of their own.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Kit.Paint;
using static Tenfold.Content.Models.Props.FarawayProps;
using static Tenfold.Content.Models.Props.FunProps;
using static Tenfold.Content.Models.Props.IndoorProps;
using static Tenfold.Content.Models.Props.NatureProps;
using static Tenfold.Content.Models.Props.TownProps;

namespace Tenfold.Content.Maps.Kit;

/// <summary>
/// A with copy is shallow, so a derived theme holds the very same prop arrays as its source
/// wherever it doesn't replace them. Treat the arrays as fixed: writing into Meadow.Horizon would
/// change Castle and Town too.
/// </summary>
public static class Themes
{
    /// <summary>
    /// A change here reaches each theme copied from this one, directly or through Town, unless that
    /// theme sets the member itself. A repeated prop has a larger share of its list: Oak fills
    /// three of the seven Tall entries.
    /// </summary>
    public static readonly MapTheme Meadow = new()
    {
        Sky = new Sky(),
        Floor = Patterned(0x7FD651, Pattern.Grass),
        Path = Patterned(0xF5D9A0, Pattern.Cobbles),
        Earth = Patterned(0xBD7B4B, Pattern.Speckle),
        Wall = Patterned(0x36A85C, Pattern.Grass),
        Trim = 0x6BD466,
        Accent = 0xFFD23F,
        Outside = Patterned(0x66C653, Pattern.Grass),
        Litter = [Flowers, Tuft, Tuft],
        Cover = [Bush, Boulder, Mushroom, Stump, HayBale],
        Tall = [Oak, Oak, Fir, Blossom, Oak, Fir, Cottage],
        Horizon = [Hill, Hill, Mountain],
    };

    /// <summary>
    /// Keeps Meadow's Path, Earth and Accent. Fairground reads this Sky, so a new sky here changes
    /// that theme as well.
    /// </summary>
    public static readonly MapTheme Autumn = Meadow with
    {
        Sky = SkyOf(0x6A7BE8, 0xFFCDA0, sun: 0xFFE0B8),
        Floor = Patterned(0xC9CF52, Pattern.Grass),
        Wall = Patterned(0xD9825B, Pattern.Bricks),
        Trim = 0xFFE3B8,
        Outside = Patterned(0xC2B84C, Pattern.Grass),
        Litter = [Tuft, Pebbles],
        Cover = [Pumpkin, HayBale, Barrel, Stump],
        Tall = [Maple, Maple, Fir, Maple, Villa],
        Horizon = [Dune, Mountain],
    };

    /// <summary>
    /// Clouds needs a with of its own, because SkyOf takes colours only.
    /// </summary>
    public static readonly MapTheme Desert = new()
    {
        Sky = SkyOf(0x35A7F0, 0xFFE9C2) with { Clouds = 0.2f },
        Floor = Patterned(0xF7D488, Pattern.Ripples),
        Path = Patterned(0xEBA96B, Pattern.Tiles),
        Earth = Patterned(0xDB8450, Pattern.Bricks),
        Wall = Patterned(0xE59A5C, Pattern.Bricks),
        Trim = 0xFFE9BD,
        Accent = 0x2ED3C6,
        Outside = Patterned(0xF0C475, Pattern.Ripples),
        Litter = [Pebbles],
        Cover = [Cactus, SandRock, Barrel, Column, Chest],
        Tall = [Palm, Cactus, SandRock, Column],
        Horizon = [Mesa, Dune],
    };

    /// <summary>
    /// Keeps Desert's Outside and Litter, but goes back to the default Sky.
    /// </summary>
    public static readonly MapTheme Beach = Desert with
    {
        Sky = new Sky(),
        Floor = Patterned(0xFFE6A8, Pattern.Ripples),
        Path = Patterned(0xD99A55, Pattern.Planks),
        Earth = Patterned(0xB97B4E, Pattern.Planks),
        Wall = Patterned(0x4FC8E8, Pattern.Planks),
        Trim = 0xFAFCFF,
        Accent = 0xFF6B6B,
        Cover = [BeachBall, Parasol, Barrel, Crate, Chest],
        Tall = [Palm, Palm, Palm, Parasol, Stall],
        Horizon = [Hill, Dune],
    };

    public static readonly MapTheme Snow = new()
    {
        Sky = SkyOf(0x5B9BF0, 0xE2F1FF),
        Floor = Patterned(0xEAF4FF, Pattern.Speckle),
        Path = Patterned(0xA5DDF7, Pattern.Tiles),
        Earth = Patterned(0x7FB0E6, Pattern.Speckle),
        Wall = Patterned(0x86C8F2, Pattern.Bricks),
        Trim = 0xFAFCFF,
        Accent = 0xFF5252,
        Outside = Patterned(0xDDEBFC, Pattern.Ripples),
        Litter = [Pebbles],
        Cover = [Snowman, IceShard, Present, Boulder],
        Tall = [SnowyFir, SnowyFir, SnowyFir, SnowyFir, Chalet],
        Horizon = [Mountain],
    };

    /// <summary>
    /// Litter isn't set, so it stays the empty array that MapTheme gives it; the other prop lists
    /// are required.
    /// </summary>
    public static readonly MapTheme Candy = new()
    {
        Sky = SkyOf(0x9A8CFF, 0xFFDDF0),
        Floor = Patterned(0xFFB8DC, Pattern.Checker),
        Path = Patterned(0xFFF1D0, Pattern.Dots),
        Earth = Patterned(0x9A5B43, Pattern.Tiles),
        Wall = Patterned(0xE3A562, Pattern.Checker),
        Trim = 0xFFF6FB,
        Accent = 0x4FE0CF,
        Outside = Patterned(0xA9EDD5, Pattern.Dots),
        Cover = [Cupcake, Doughnut, Present, CandyCane],
        Tall = [Lollipop, CandyCane, Blossom, Cupcake],
        Horizon = [Scoop],
    };

    /// <summary>
    /// Stars is left at Sky's default. The IsDay checks read Stars alone, so dark colours by
    /// themselves don't make a night map.
    /// </summary>
    public static readonly MapTheme Volcanic = new()
    {
        Sky = SkyOf(0x46245F, 0xF58A5B, sun: 0xFFD9B8) with
        {
            AmbientAbove = Color.Hex(0xC0A8E0),
            AmbientBelow = Color.Hex(0xE08A60),
        },
        Floor = Patterned(0x9484A8, Pattern.Cobbles),
        Path = Patterned(0xD0A58C, Pattern.Tiles),
        Earth = Patterned(0x5C4A6E, Pattern.Speckle),
        Wall = Patterned(0x6B577F, Pattern.Bricks),
        Trim = 0xC4B2D6,
        Accent = Glowing(0xFF9A3C, 0.6f),
        Outside = Patterned(0x584868, Pattern.Cobbles),
        Litter = [Pebbles],
        Cover = [Basalt, Ember, Torch],
        Tall = [DeadTree, Basalt, Ember],
        Horizon = [Volcano],
    };

    /// <summary>
    /// Keeps Meadow's Sky, Accent, Outside and Horizon.
    /// </summary>
    public static readonly MapTheme Castle = Meadow with
    {
        Floor = Patterned(0xCFC8DE, Pattern.Cobbles),
        Path = Patterned(0xE8566B, Pattern.Dots),
        Earth = Patterned(0x9A93B8, Pattern.Bricks),
        Wall = Patterned(0xA59EC4, Pattern.Bricks),
        Trim = 0xEDE8F7,
        Litter = [Tuft],
        Cover = [Barrel, Chest, Crate, Torch, Column],
        Tall = [Tower, Oak, Fir, Oak],
    };

    /// <summary>
    /// Replaces everything but Meadow's Litter. Some lava designs put this Sky on a daytime theme
    /// to turn it into a night map.
    /// </summary>
    public static readonly MapTheme NightForest = Meadow with
    {
        Sky = Night(0x141450, 0x4F4AA8),
        Floor = Patterned(0x4FC49A, Pattern.Grass),
        Path = Patterned(0xBDB2E8, Pattern.Cobbles),
        Earth = Patterned(0x7562A8, Pattern.Speckle),
        Wall = Patterned(0x8172BD, Pattern.Bricks),
        Trim = 0xC9BEF2,
        Accent = Glowing(0x7DF2E1, 0.6f),
        Outside = Patterned(0x35997F, Pattern.Grass),
        Cover = [Mushroom, Crystal, Pumpkin, Torch],
        Tall = [Fir, Fir, DeadTree, Mushroom, Crystal],
        Horizon = [Mountain],
    };

    /// <summary>
    /// Night sets Clouds to 0.15 and the outer with then clears them to 0, while Stars stays 1.
    /// </summary>
    public static readonly MapTheme Space = new()
    {
        Sky = Night(0x0A0A33, 0x3B2A80) with { Clouds = 0f },
        Floor = Patterned(0xCFD9F2, Pattern.Panels),
        Path = Patterned(0x6F86E0, Pattern.Tiles),
        Earth = Patterned(0x5E6A9C, Pattern.Panels),
        Wall = Patterned(0x7C89C4, Pattern.Panels),
        Trim = Glowing(0x54F0E0, 0.6f),
        Accent = Glowing(0xFF7FBF, 0.5f),
        Outside = Patterned(0x8C7CC4, Pattern.Speckle),
        Cover = [PowerCell, Dish, Crystal],
        Tall = [Rocket, Dish, Crystal, Basalt, Basalt],
        Horizon = [Mountain, Mountain, Mesa, Planet],
    };

    /// <summary>
    /// Litter has to be emptied here, or Meadow's flowers and tufts would be copied into this theme
    /// and on into NightTown, School and Mall.
    /// </summary>
    public static readonly MapTheme Town = Meadow with
    {
        Floor = Patterned(0xE3DCEB, Pattern.Tiles),
        Path = Patterned(0x7A82A6, Pattern.Speckle),
        Earth = Patterned(0xA9A3C0, Pattern.Bricks),
        Wall = Patterned(0xEE8563, Pattern.Bricks),
        Trim = 0xFFF1D0,
        Litter = [],
        Cover = [Bin, Hydrant, Bench, Crate, StreetLamp, Bush],
        Tall = [PinkFlats, Oak, BlueFlats, Oak, BrickFlats, Villa],
    };

    public static readonly MapTheme NightTown = Town with
    {
        Sky = Night(0x17175C, 0x7A52B8),
        Trim = Glowing(0xFF8FD0, 0.5f),
        Wall = Patterned(0x7E86D9, Pattern.Bricks),
    };

    /// <summary>
    /// Earth and the empty Litter come from Town; Sky, Accent, Outside and Horizon come through
    /// Town from Meadow.
    /// </summary>
    public static readonly MapTheme School = Town with
    {
        Floor = Patterned(0xF0C183, Pattern.Planks),
        Path = Patterned(0xC8ECE4, Pattern.Checker),
        Wall = Patterned(0x6FCFC0, Pattern.Panels),
        Trim = 0xFFF8E6,
        Cover = [Desk, Lockers, Bookshelf, PotPlant, Chair],
        Tall = [Oak, Oak, Blossom, Bus, Cottage],
    };

    public static readonly MapTheme Mall = Town with
    {
        Floor = Patterned(0xF7EEFA, Pattern.Checker),
        Path = Patterned(0x8FD0FF, Pattern.Tiles),
        Wall = Patterned(0xB79BFF, Pattern.Panels),
        Trim = 0xFFE27A,
        Cover = [ShopShelf, VendingMachine, Counter, PotPlant, Bench],
        Tall = [Palm, BlueFlats, RedCar, PinkFlats, BlueCar],
    };

    /// <summary>
    /// Takes nothing but the Sky from Meadow, so other edits to Meadow have no effect here.
    /// </summary>
    public static readonly MapTheme Playroom = Meadow with
    {
        Floor = Patterned(0xEDB878, Pattern.Planks),
        Path = Patterned(0x7FC0FF, Pattern.Dots),
        Earth = Patterned(0xFF8A7A, Pattern.Stripes),
        Wall = Patterned(0xFFD966, Pattern.Stripes),
        Trim = 0xFAFCFF,
        Accent = 0xFF5252,
        Outside = Patterned(0x9FD4FF, Pattern.Checker),
        Litter = [],
        Cover = [ToyBlock, BeachBall, Present, Bookshelf, FloorLamp],
        Tall = [Crayon, ToyBlock, Balloons, BeachBall, Rocket],
        Horizon = [Scoop, Hill],
    };

    /// <summary>
    /// Autumn must be initialised by now, as its Sky is read while this field is being set.
    /// </summary>
    public static readonly MapTheme Fairground = Meadow with
    {
        Sky = Autumn.Sky,
        Wall = Patterned(0xFF6B6B, Pattern.Stripes),
        Trim = 0xFFF8E6,
        Path = Patterned(0xFFE3A8, Pattern.Checker),
        Cover = [Balloons, HayBale, Barrel, Present, StreetLamp],
        Tall = [BigTop, Oak, Stall, Blossom, Balloons, Oak, BigWheel],
    };

    /// <summary>
    /// Sets three colours and leaves the other Sky members at their defaults, so callers add clouds
    /// or ambient light with a with.
    /// </summary>
    private static Sky SkyOf(uint zenith, uint horizon, uint sun = 0xFFF4DC) =>
        new()
        {
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Sun = Color.Hex(sun),
        };

    /// <summary>
    /// Stars at 1 is what makes IsDay false for a map with this sky, since it compares Stars with
    /// 0.
    /// </summary>
    private static Sky Night(uint zenith, uint horizon) =>
        SkyOf(zenith, horizon, sun: 0xC4CCFF) with
        {
            Stars = 1f,
            Clouds = 0.15f,
            AmbientAbove = Color.Hex(0x9AA0F0),
            AmbientBelow = Color.Hex(0x7868A8),
        };
}
