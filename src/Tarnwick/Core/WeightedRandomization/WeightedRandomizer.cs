namespace Tarnwick.Core.Runtime.WeightedRandomization;

/// <summary>Draws one of its values, each as likely as its weight says.</summary>
public sealed class WeightedRandomizer<T>
{
    private int totalWeight;

    /// <param name="maxValue">The expected number of values.</param>
    /// <param name="seed">Unless 0, seeds the dice that the whole game shares.</param>
    public WeightedRandomizer(int maxValue, int seed)
    {
        ElementList = new(maxValue);
        if (seed != 0)
            Rng.Reseed(seed);
    }

    public List<WeightedChance<T>> ElementList { get; }

    /// <summary>Does nothing: draws come from the shared dice, which only the constructor seeds.</summary>
    public void SetSeed(int seed) { }

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
            entry.Weight = weight;
        else
            ElementList.Add(new WeightedChance<T>(value, weight));
        AdjustWeight();
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public WeightedChance<T>? TryGetValue(T value) =>
        ElementList.Find(entry => EqualityComparer<T>.Default.Equals(entry.Value, value));

    public void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var entry in ElementList)
        {
            totalWeight += entry.Weight;
            entry.AdjustedWeight = totalWeight;
        }
    }

    public void ClearElementList() => ElementList.Clear();

    public T? GetRandom()
    {
        var roll = Rng.Range(0, totalWeight);
        foreach (var entry in ElementList)
        {
            if (roll < entry.AdjustedWeight)
                return entry.Value;
        }
        return default;
    }
}
