namespace Tenfold.Game.Shell.Tables;

public sealed class LuckySpinData
{
    private const int Capacity = 10;

    /// <summary>The cells in wheel order.</summary>
    public List<RewardInfor> _rewardInfors = [];

    private WeightedRandomizer<int>? _weightedRandomizer;

    /// <summary>The index of a cell, drawn by the rates as they stood at the first draw.</summary>
    public int RandomReward()
    {
        if (_weightedRandomizer is null)
        {
            _weightedRandomizer = new WeightedRandomizer<int>(Capacity, seed: 0);
            for (var i = 0; i < _rewardInfors.Count; i++)
                _weightedRandomizer.AddOrUpdateValue(i, _rewardInfors[i].rate);
        }
        return _weightedRandomizer.GetRandom();
    }
}
