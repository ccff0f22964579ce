/*
 * Feeds DataFile.Parse skin rows from memory, each with one mistake, and checks that the
 * ContentException it throws names both the file passed in and the field at fault.
 */
using System.Text;
using Tenfold.Content.Data;

namespace Tenfold.Tests.Shell;

public sealed class DataFileTests
{
    /// <summary>
    /// In turn: Gem is missing, Gold holds text, SkinType has an unknown name, and Gme is a key
    /// that the row doesn't have.
    /// </summary>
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
}
