/*
 * Installs rainbow hunt on its first play: it stores the level rows and monster pictures in the
 * manager, puts monster, bot and box templates in the pool, registers the maps, builds the two
 * panels, and returns the controller.
 */
using Tenfold.Content.Data;
using Tenfold.Content.Maps.RainbowHunt;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Screens.RainbowHunt;
using Tenfold.Content.Templates.PrismPal;
using Tenfold.Content.Templates.RainbowHunt;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Content.Modes;

/// <summary>Rainbow hunt: its level table, its monsters, bots and boxes, its five maps and its two panels.</summary>
public sealed class RainbowHuntEntry : ModeEntry
{
    public const string LevelTable = "rainbow-hunt-levels";
    public const string MapPrefix = "RainbowHunt_";

    public override GameType Type => GameType.RainbowHunt;
    /// <summary>
    /// The initialiser runs once, when ModeTable creates the entry, so later reads return the same
    /// sprite.
    /// </summary>
    public override Sprite TilePicture { get; } = TilePictures.For(GameType.RainbowHunt);

    public override MiniGameParent Install(ModeSetup setup)
    {
        setup.Manager.rawLevelRaibowHuntData.rawLevelRaibowHunts = DataFile.Rows<RawLevelRaibowHunt>(LevelTable);
        setup.Pool.playerMonsterPrefabs = [.. HuntMonsterTemplates.All];
        setup.Pool.botRainbowHunts = [.. HuntBotTemplates.All];
        // The boxes are the rainbow game's own items.
        setup.Pool.objectTargets = [.. ItemTemplates.All];
        setup.Manager.spriteCollection.playerMonsters = [.. MonsterChoiceScreen.Pictures];
        // Names follow list order from RainbowHunt_1, so moving a map within HuntMaps.All changes
        // which name loads it.
        setup.Maps(MapPrefix, [.. HuntMaps.All.Select(map => (Action)map.Build)]);
        HuntHudScreen.Build(setup.Ui);
        MonsterChoiceScreen.Build(setup.Ui);
        return new RainbowHuntController();
    }
}
