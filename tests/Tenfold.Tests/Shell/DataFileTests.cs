using System.Text;
using Tenfold.Content.Data;

namespace Tenfold.Tests.Shell;

public sealed class DataFileTests
{
    [Theory]
    [InlineData("""[{ "SkinType": "Skin1", "BuyType": "Gold", "Gold": 5 }]""", "Gem")]
    [InlineData("""[{ "SkinType": "Skin1", "BuyType": "Gold", "Gold": "five", "Gem": 0 }]""", "$[0].Gold")]
    [InlineData("""[{ "SkinType": "Skin99", "BuyType": "Gold", "Gold": 5, "Gem": 0 }]""", "SkinType")]
    [InlineData("""[{ "SkinType": "Skin1", "BuyType": "Gold", "Gold": 5, "Gem": 0, "Gme": 1 }]""", "Gme")]
    public void A_bad_row_names_its_file_and_field(string json, string field)
    {
        var fault = Assert.Throws<ContentException>(() =>
            DataFile.Parse<List<RawSkinShop>>("skins.json", new MemoryStream(Encoding.UTF8.GetBytes(json)))
        );

        Assert.Contains("skins.json", fault.Message);
        Assert.Contains(field, fault.Message);
    }

    [Fact]
    public void Three_wins_buy_a_third_mode_and_about_forty_buy_them_all()
    {
        var prices = DataFile.Read<Dictionary<GameType, int>>("unlock-prices").Values;
        var rewards = DataFile.Rows<RawGoldReward>("gold-rewards");

        // The slowest way to earn: every mode in turn, so that none reaches its richer levels.
        int Earned(int wins) => Enumerable.Range(0, wins).Sum(win => rewards[win / 10].Gold);

        Assert.Equal(8, prices.Count);
        Assert.InRange(prices.Min(), Earned(2), Earned(3));
        Assert.InRange(prices.Sum(), Earned(30), Earned(40));
    }
}
