/*
 * Checks the helpers for time text, week days, number text, lists, weighted draws, address
 * patterns, device kinds, encryption and field access by name. Most tests call a helper directly
 * and compare its answer with a written-out value, while those that draw at random check the set
 * of outcomes or a range. The base class builds a simulation before a test body runs and disposes
 * it afterwards, and the singleton test places its component there. xUnit makes a new instance for
 * each case, so no case sees another's objects.
 */
using System.Globalization;

namespace Tarnwick.Tests.Core;

public sealed class UtilityTests : SimulationTest
{
    /// <summary>
    /// The separator goes with the larger unit and stays when nothing follows it: 60 gives "1m "
    /// with its blank, 3600 gives "1h:". A zero unit is skipped, so 3620 pairs hours with seconds.
    /// What is left after two units is dropped: 19225 is 5 h 20 min 25 s and loses the 25 s.
    /// </summary>
    [Theory]
    [InlineData(-1, "0s")]
    [InlineData(45, "45s")]
    [InlineData(60, "1m ")]
    [InlineData(200, "3m 20s")]
    [InlineData(3600, "1h:")]
    [InlineData(3620, "1h:20s")]
    [InlineData(19225, "5h:20m")]
    [InlineData(86460, "1d:1m")]
    [InlineData(90061, "1d:1h")]
    public void Time_is_written_in_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, TimeUtils.FormatTime(seconds));

    [Fact]
    public void Sunday_ends_the_week()
    {
        // Both dates lie in one week that starts on Monday. DayOfWeek.Sunday is 0, so plain
        // subtraction from the Wednesday would give 5 January instead of the 12th.
        var (wednesday, sunday) = (new DateTime(2025, 1, 8), new DateTime(2025, 1, 12));

        Assert.Equal(sunday, TimeUtils.GetThisWeekDay(wednesday, DayOfWeek.Sunday));
        Assert.Equal(wednesday, TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Wednesday));
        // Asked for the day it already is, each of the two "next" helpers must go a full week
        // ahead and not return the same date.
        Assert.Equal(sunday.AddDays(7), TimeUtils.GetNextWeekDay(sunday, DayOfWeek.Sunday));
        Assert.Equal(wednesday.AddDays(7), TimeUtils.NextDayOfWeek(wednesday, DayOfWeek.Wednesday));
    }

    /// <summary>
    /// Digits are cut off, not rounded: 123459 is 123.459 thousand and gives 123.45. Only the
    /// decimal point of the expected text is adapted to the current culture; the comma in 123,456
    /// is expected as it stands.
    /// </summary>
    [Theory]
    [InlineData(999, NumberLengthType.Short, "999")]
    [InlineData(1000, NumberLengthType.Short, "1 K")]
    [InlineData(123459, NumberLengthType.Short, "123.45 K")]
    [InlineData(1_000_000_000_000_000_000, NumberLengthType.Short, "1 BB")]
    [InlineData(123456, NumberLengthType.Medium, "123,456")]
    [InlineData(-123, NumberLengthType.Medium, "-123")]
    [InlineData(-123, NumberLengthType.Short, "-123")]
    [InlineData(-1234567, NumberLengthType.Short, "-1.23 M")]
    public void Numbers_are_shortened_by_their_digits_alone(long number, NumberLengthType length, string text) =>
        Assert.Equal(
            text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator),
            NumberConverter.ToStringN0(number, length)
        );

    [Fact]
    public void Adding_a_range_skips_what_is_there()
    {
        List<int> list = [2];
        // The 1 comes twice within the range itself, so comparing only with the list's first
        // content would let it in twice.
        list.AddRangeNoDuplicate([1, 1, 2]);
        Assert.Equal([2, 1], list);
    }

    [Fact]
    public void The_cyclic_shuffle_moves_everything_and_the_uniform_one_reaches_every_order()
    {
        // Shuffles a fresh "abc" a hundred times and keeps the distinct results, so no run builds
        // on the one before.
        HashSet<string> OrdersOf(Action<List<char>> shuffle) =>
            [
                .. Enumerable
                    .Range(0, 100)
                    .Select(_ =>
                    {
                        List<char> letters = [.. "abc"];
                        shuffle(letters);
                        return string.Concat(letters);
                    }),
            ];

        // Of the six orders of three letters only these two leave no letter in its place.
        Assert.Equal(["bca", "cab"], OrdersOf(list => list.ShuffleList()).Order());
        // With even, independent draws, a hundred runs would miss one of the six orders about 7
        // times in 100 million.
        Assert.Equal(6, OrdersOf(list => list.Shuffle()).Count);
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        var wheel = new WeightedRandomizer<char>(3, 0);
        wheel.AddOrUpdateValue('x', 9);
        wheel.AddOrUpdateValue('a', 1);
        wheel.AddOrUpdateValue('b', 3);
        // Setting a value again must replace its weight, not add to it; at weight 0 the value may
        // not be drawn.
        wheel.AddOrUpdateValue('x', 0);

        var draws = Enumerable.Range(0, 4000).Select(_ => wheel.GetRandom()).ToList();

        Assert.DoesNotContain('x', draws);
        // The weights left are 1 and 3, so 'a' is due a quarter of 4000 draws, 1000. The margin of
        // 100 is over three standard deviations of about 27.
        Assert.InRange(draws.Count(each => each == 'a'), 900, 1100);
    }

    [Theory]
    [InlineData("a@b.co", true)]
    [InlineData("first.last+tag@bücher.example", true)]
    [InlineData("\"odd name\"@[10.0.0.1]", true)]
    [InlineData("two..dots@b.co", false)]
    [InlineData("dot.@b.co", false)]
    [InlineData("a@b", false)]
    [InlineData("a@", false)]
    public void Email_addresses_are_told_from_other_text(string address, bool isValid) =>
        Assert.Equal(isValid, EmailValidator.IsValidEmail(address));

    [Theory]
    [InlineData("192.168.001.010", true)]
    [InlineData("ping 10.1.2.3 now", true)]
    [InlineData("256.1.1.1", false)]
    [InlineData("10.0.0.256", false)]
    [InlineData("1.2.3", false)]
    public void An_address_is_found_anywhere_in_a_text(string text, bool isValid) =>
        Assert.Equal(isValid, IPValidator.IsValidIPAddress(text));

    [Fact]
    public void A_tablet_is_large_and_squarer_than_a_phone()
    {
        // Diagonal over density is nearly the same for both, 3019 / 320 = 9.4 and 2560 / 264 =
        // 9.7, while the sides differ clearly in ratio: 1.6 against 1.33.
        Assert.Equal(DeviceType.Phone, DeviceUtils.GetDeviceType(new(2560f, 1600f), 320f));
        Assert.Equal(DeviceType.Tablet, DeviceUtils.GetDeviceType(new(2048f, 1536f), 264f));
    }

    [Fact]
    public void Encryption_agrees_with_the_published_vector()
    {
        // NIST SP 800-38A, F.2.5. Its first block is not text, so the vector absorbs the difference: CBC enciphers their XOR.
        var key = Convert.FromHexString("603deb1015ca71be2b73aef0857d77811f352c073b6108d72d9810a30914dff4");
        var iv = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");
        var block = Convert.FromHexString("6bc1bee22e409f96e93d7e117393172a");
        const string text = "sixteen letters!";
        // The first block enciphered is text ^ (iv ^ block ^ text), which leaves iv ^ block, just
        // what the vector enciphers.
        byte[] shiftedIv = [.. iv.Select((value, i) => (byte)(value ^ block[i] ^ text[i]))];

        var cipher = EncryptionUtils.EncryptString(text, key, shiftedIv);

        Assert.Equal("f58c4c04d6e5f1ba779eabfb5f7bfbd6", Convert.ToHexStringLower(cipher[..16]));
        // Sixteen bytes fill a block exactly, so padding adds a whole second one. Only the first
        // block can be compared with the vector.
        Assert.Equal(32, cipher.Length);
        Assert.Equal(
            "größe ✓",
            EncryptionUtils.DecryptBytes(EncryptionUtils.EncryptString("größe ✓", key, iv), key, iv)
        );
        // The 16-byte iv stands in the key's place: AES as such knows keys of that length, but
        // this helper must refuse it.
        Assert.Throws<ArgumentException>(() => EncryptionUtils.EncryptString(text, iv, iv));
    }

    [Fact]
    public void A_singleton_is_reached_by_names_alone()
    {
        // The manager has to be placed first, because the setter reaches the object through the
        // type's "Instance" member.
        var manager = Place(new AdManager());
        var type = ReflectionUtils.GetTypeByQualifiedName("Ads.AdManager");

        Assert.True(ReflectionUtils.SetSingletonField(type, "Instance", nameof(AdManager.isFakeInter), true));
        // An unknown field name is answered with false and not with an exception.
        Assert.False(ReflectionUtils.SetSingletonField(type, "Instance", "missing", true));
        Assert.True(manager.isFakeInter);
    }
}
