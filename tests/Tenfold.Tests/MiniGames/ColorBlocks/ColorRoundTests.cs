using Playtest.Modes;

namespace Tenfold.Tests.MiniGames.ColorBlocks;

public sealed class ColorRoundTests
{
    [Theory]
    [InlineData(GameType.ColorBlockRun, false, Outcome.Win)]
    [InlineData(GameType.ColorBlockRun, true, Outcome.Lose)]
    [InlineData(GameType.ColorDrop, false, Outcome.Win)]
    [InlineData(GameType.ColorDrop, true, Outcome.Lose)]
    public void The_first_row_is_won_by_playing_it_and_lost_by_standing_still(
        GameType mode,
        bool idle,
        Outcome expected
    )
    {
        using var level = new ColorLevel(mode);
        level.Pilot.IsIdle = idle;

        Assert.Equal(expected, level.Pilot.Run());
    }
}
