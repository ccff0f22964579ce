namespace Tenfold.Game.Shell;

public static class GameHelper
{
    /// <summary>Distinct random values below <paramref name="range"/>, in the order drawn.</summary>
    public static List<int> GetListUnduplicated(int count, int range)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, range);
        var values = new List<int>();
        while (values.Count < count)
        {
            var value = Rng.Range(0, range);
            if (!values.Contains(value))
                values.Add(value);
        }
        return values;
    }

    /// <summary>Distinct random indices into <see cref="GameConfig.playerNames"/>.</summary>
    public static List<int> RandomNames(int count) =>
        GetListUnduplicated(count, GameManager.Instance.gameConfig.playerNames.Count);
}
