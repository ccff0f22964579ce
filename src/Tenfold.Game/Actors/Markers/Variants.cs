namespace Tenfold.Game.Actors.Markers;

/// <summary>The random dressing of the map props.</summary>
internal static class Variants
{
    /// <summary>Draws first, then hides every variant and shows the drawn one.</summary>
    public static void ShowOne(List<SceneObject> variants)
    {
        if (variants.Count == 0)
            throw new ContentException("A random prop has no variants to show.");

        var drawn = Rng.Range(0, variants.Count);
        foreach (var variant in variants)
            variant.SetActive(false);
        variants[drawn].SetActive(true);
    }
}
