/*
 * Installs the timed toilet hunt: monsters and level rows go into the manager, the maps are
 * registered, and the new controller is handed the same rows, the map names and its panel.
 */
using Tenfold.Content.Data;
using Tenfold.Content.Maps.ToiletHideSeek;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Screens.ToiletHideSeek;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

namespace Tenfold.Content.Modes;

/// <summary>The toilet hunt on the clock.</summary>
public sealed class ToiletHideSeekEntry : ModeEntry
{
    public override GameType Type => GameType.ToiletHideSeek;

    public override Sprite TilePicture => TilePictures.For(Type);

    public override MiniGameParent Install(ModeSetup setup)
    {
        // ToiletHideSeek2Entry makes this same call, so a change to Fill reaches both toilet
        // games.
        ToiletMonsters.Fill(setup.Manager);
        var levels = DataFile.Rows<RawLevelToiletHideSeek>("toilet-seek-levels");
        setup.Manager.rawToiletHideSeekData.rawLevelToiletHideSeeks = levels;
        var maps = setup.Maps(ToiletSeekController.MapPrefix, ToiletSeekMaps.All);
        return new ToiletSeekController
        {
            levels = levels,
            mapNames = [.. maps],
            panel = ToiletSeekHud.Build(setup.Ui),
        };
    }
}
