/*
 * Installs the avalanche in order: the level rows are read and checked against the slope list,
 * then stored, followed by the templates, the slope maps and the in-play screen, and the
 * controller is returned last.
 */
using Tenfold.Content.Data;
using Tenfold.Content.Maps.TheAvalanche;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Screens.TheAvalanche;
using Tenfold.Content.Templates.TheAvalanche;
using Tenfold.Game.MiniGames.Survival.Avalanche;

namespace Tenfold.Content.Modes;

/// <summary>The avalanche: its level table, its five slopes, its hazards and racers, and its in-play screen.</summary>
public sealed class TheAvalancheEntry : ModeEntry
{
    public override GameType Type => GameType.TheAvalanche;
    public override Sprite TilePicture => TilePictures.For(GameType.TheAvalanche);

    public override MiniGameParent Install(ModeSetup setup)
    {
        var rows = DataFile.Rows<RawLeveTheAvalanche>("avalanche-levels");
        var slopes = AvalancheSlopes.All;
        foreach (var row in rows)
        {
            // Slopes are numbered from 1: with five, a MapId of 0 or 6 throws here, before the
            // manager or pool is changed.
            if (row.MapId < 1 || row.MapId > slopes.Count)
                throw new ContentException(
                    $"avalanche-levels.json: level {row.LevelID} asks for slope {row.MapId}, but there are {slopes.Count}."
                );
        }
        setup.Manager.rawLeveTheAvalancheData.rawLeveTheAvalanches = rows;
        AvalancheTemplates.Install(setup.Pool);
        // Only the recipe is captured now; the slope itself is built at each load.
        setup.Maps(TheAvalanche.MapPrefix, [.. slopes.Select(recipe => (Action)(() => AvalancheSlope.Build(recipe)))]);
        AvalancheHudScreen.Build(setup.Ui);
        return new TheAvalanche();
    }
}
