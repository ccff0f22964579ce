namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>Draws distinct indices from the candidates that remain, so that too few candidates can never hang a draw.</summary>
public static class DistinctPicks
{
    /// <summary>
    /// Up to <paramref name="count"/> distinct indices below <paramref name="range"/> that pass <paramref name="allows"/>,
    /// in the order drawn. Fewer come back when fewer qualify.
    /// </summary>
    public static List<int> Draw(int count, int range, Predicate<int> allows)
    {
        var candidates = new List<int>();
        for (var i = 0; i < range; i++)
        {
            if (allows(i))
                candidates.Add(i);
        }
        var picks = new List<int>();
        while (picks.Count < count && candidates.Count > 0)
        {
            var at = Rng.Range(0, candidates.Count);
            picks.Add(candidates[at]);
            candidates[at] = candidates[^1];
            candidates.RemoveAt(candidates.Count - 1);
        }
        return picks;
    }
}
