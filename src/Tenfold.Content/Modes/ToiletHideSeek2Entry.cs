/*
 * Installs the toilet brawl: it fills the manager with monsters, levels and bosses, puts templates
 * in the pool, registers the maps, and returns a controller that already holds its levels, map
 * names and panel.
 */
using Tenfold.Content.Data;
using Tenfold.Content.Maps.ToiletHideSeek;
using Tenfold.Content.Maps.ToiletHideSeek2;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Screens.ToiletHideSeek2;
using Tenfold.Content.Templates.ToiletHideSeek2;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Content.Modes;

/// <summary>The toilet brawl, with bosses and camera-men.</summary>
public sealed class ToiletHideSeek2Entry : ModeEntry
{
    public override GameType Type => GameType.ToiletHideSeek2;

    public override Sprite TilePicture => TilePictures.For(Type);

    public override MiniGameParent Install(ModeSetup setup)
    {
        ToiletMonsters.Fill(setup.Manager);
        var levels = DataFile.Rows<RawLevelToiletHideSeek2>("toilet-seek2-levels");
        setup.Manager.rawToiletHideSeekData2.rawLevelToiletHideSeek2s = levels;
        setup.Manager.rawToiletBossData.rawToiletBosss = DataFile.Rows<RawToiletBoss>("toilet-bosses");
        ToiletSeek2Templates.Install(setup.Pool);
        // The names come back in the order of ToiletSeek2Maps.All, each as MapPrefix plus a number
        // from 1, so the controller's mapNames match the registered scenes.
        var maps = setup.Maps(ToiletSeek2Controller.MapPrefix, ToiletSeek2Maps.All);
        return new ToiletSeek2Controller
        {
            levels = levels,
            mapNames = [.. maps],
            panel = ToiletSeek2Hud.Build(setup.Ui),
        };
    }
}
