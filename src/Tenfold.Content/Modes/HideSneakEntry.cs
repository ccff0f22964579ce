/*
 * Fills the manager's tables, the pool's templates and the interface's panels for hide and sneak
 * when the mode is installed, and returns a new controller for the hub to attach. The level rows
 * are checked against SneakMaps.All before a map is registered or a panel built, so a bad row ends
 * the install with a ContentException. Map numbers tie the two together: position i in
 * SneakMaps.All is registered as HideSneakMap_ plus i + 1, and a row's MapId counts the same way.
 */
using Tenfold.Content.Data;
using Tenfold.Content.Maps.HideSneak;
using Tenfold.Content.Screens.HideSneak;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Templates.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;

namespace Tenfold.Content.Modes;

/// <summary>Hide and sneak: its tables, its player and bot, its three maps and its eight panels.</summary>
public sealed class HideSneakEntry : ModeEntry
{
    public override GameType Type => GameType.HideSneak;
    public override Sprite TilePicture => TilePictures.For(GameType.HideSneak);

    public override MiniGameParent Install(ModeSetup setup)
    {
        var manager = setup.Manager;
        manager.rawLevelHideAndSneakData.hideAndSneakDatas = DataFile.Rows<RawLevelHideAndSneak>("hide-sneak-maps");
        manager.rawHideAndSneakData.rawHideAndSneaks = DataFile.Rows<RawHideAndSneak>("hide-sneak-tuning");
        manager.rawHideAndSneakData.hideObjects = Disguises.Objects();
        manager.mapDataHideAndSneak.listItemBotSelect = DataFile.Rows<ListItemBotSelect>("hide-sneak-bots");
        CheckMaps(manager.rawLevelHideAndSneakData.hideAndSneakDatas);

        setup.Pool.playerHidders = HiderTemplates.All;
        setup.Pool.botHideAndSneak = SneakBotTemplate.Template;
        for (var i = 0; i < SneakMaps.All.Count; i++)
        {
            // Both locals are new on each pass, so every builder keeps its own design and number.
            // A builder that captured i instead would read it only when the map loads, after the
            // loop has left it at SneakMaps.All.Count.
            var (design, number) = (SneakMaps.All[i], i + 1);
            setup.Map($"HideSneakMap_{number}", () => SneakMaps.Build(design, number));
        }

        var ui = setup.Ui;
        var root = ui.SceneObject;
        ui.selectedModeHideSneakPanel = SideScreens.BuildRoulette(root);
        ui.inGameHideAndSeekrCharacterType = SideScreens.BuildReveal(root);
        ui.inGameModeHidePanel = SneakHud.BuildHider(root);
        ui.inGameModeSneakPanel = SneakHud.BuildSeeker(root);
        ui.hidderWinPanel = RoundEndScreens.BuildBanner<HidderWinPanel>(root, "Hiders Win!", Style.Go);
        ui.seekerWinPanel = RoundEndScreens.BuildBanner<SeekerWinPanel>(root, "Seekers Win!", Style.Stop);
        ui.hanYouWinPanel = RoundEndScreens.BuildResult<HANYouWinPanel>(root, "You Win!", "Well played!", Style.Go);
        ui.hanYouLosePanel = RoundEndScreens.BuildResult<HANYouLosePanel>(
            root,
            "You Lose",
            "Better luck next round!",
            Style.Stop
        );
        return new HideSneakController();
    }

    /// <summary>A row that names a map we do not have is an error at once, not a hang at its load.</summary>
    private static void CheckMaps(List<RawLevelHideAndSneak> rows)
    {
        foreach (var row in rows)
        {
            // MapId counts from 1: with three maps, 1 to 3 pass, while 0 and 4 throw.
            if (row.MapId < 1 || row.MapId > SneakMaps.All.Count)
                throw new ContentException(
                    $"hide-sneak-maps.json: level {row.LevelID} asks for HideSneakMap_{row.MapId}, which does not exist."
                );
        }
    }
}
