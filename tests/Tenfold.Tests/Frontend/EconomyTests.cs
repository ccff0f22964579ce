using Tenfold.Content.Data;

namespace Tenfold.Tests.Frontend;

public sealed class EconomyTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    /// <summary>
    /// A new player who always plays the mode that was bought last, as one who tries each new game does, and buys
    /// the cheapest locked mode whenever the gold allows; no videos. Playing one mode only climbs the table faster.
    /// </summary>
    [Fact]
    public void Three_wins_open_a_third_mode_and_about_forty_open_all_ten()
    {
        var prices = DataFile.Read<Dictionary<GameType, int>>("unlock-prices");
        var rewards = DataFile.Rows<RawGoldReward>("gold-rewards");
        var profile = new PlayerProfiles();
        var levels = new int[Enum.GetValues<GameType>().Length];
        var (playing, gold, wins, winsToThird) = (GameType.PrismPal, 0, 0, 0);

        while (profile.UnlockMode.Contains(0))
        {
            Assert.True(wins < 200, "The gold never buys every mode.");
            gold += rewards[Math.Min(levels[(int)playing]++, rewards.Count - 1)].Gold;
            wins++;
            foreach (var type in Locked(profile).OrderBy(type => prices[type]))
            {
                if (gold < prices[type])
                    break;
                (gold, playing) = (gold - prices[type], type);
                profile.UnlockMode[(int)type] = 1;
                if (profile.UnlockMode.Sum() == 3)
                    winsToThird = wins;
            }
        }

        Assert.Equal(8, prices.Count);
        Assert.InRange(winsToThird, 2, 3);
        Assert.InRange(wins, 36, 44);
    }

    private static IEnumerable<GameType> Locked(PlayerProfiles profile) =>
        Enum.GetValues<GameType>().Where(type => profile.UnlockMode[(int)type] == 0);
}
