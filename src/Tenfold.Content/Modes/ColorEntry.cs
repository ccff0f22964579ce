using Tenfold.Content.Data;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Templates.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Content.Modes;

/// <summary>What the two colour games do alike when first played: read and check their rows, then set up the pieces.</summary>
/// <typeparam name="TRow">The mode's level row.</typeparam>
public abstract class ColorEntry<TRow> : ModeEntry
{
    public override Sprite TilePicture => TilePictures.For(Type);

    protected abstract string LevelFile { get; }

    /// <summary>Whether a row's track must end on a block, as a run's finish does.</summary>
    protected abstract bool MustEndInBlock { get; }

    protected abstract CellPlan CellRule(int code);

    protected abstract List<ColumInfo> Grid(TRow row);

    /// <summary>The row's counts that must be above 0, with their names.</summary>
    protected abstract (string Field, int Value)[] Counts(TRow row);

    /// <summary>Hands the checked rows to the game, and builds the map and the panel.</summary>
    protected abstract MiniGameParent Install(ModeSetup setup, List<TRow> rows);

    public sealed override MiniGameParent Install(ModeSetup setup)
    {
        var rows = DataFile.Rows<TRow>(LevelFile);
        for (var i = 0; i < rows.Count; i++)
        {
            ColorLevelCheck.Grid(LevelFile, i + 1, Grid(rows[i]), CellRule, MustEndInBlock);
            foreach (var (field, value) in Counts(rows[i]))
                ColorLevelCheck.Positive(LevelFile, i + 1, field, value);
        }
        ColorPieces.Install(setup.Pool);
        return Install(setup, rows);
    }
}
