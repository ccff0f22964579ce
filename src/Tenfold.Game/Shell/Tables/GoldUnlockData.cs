namespace Tenfold.Game.Shell.Tables;

public sealed class GoldUnlockData
{
    public Dictionary<GameType, int> Golds = [];

    /// <summary>The price of unlocking a mode; 0 where it has none.</summary>
    public int GetGold(GameType type) => Golds.GetValueOrDefault(type);
}
