namespace Tarnwick.Engine.Maths;

/// <summary>The current simulation's seeded dice.</summary>
public static class Rng
{
    /// <summary>Dice for looks and sounds, so that decoration never changes how a level plays.</summary>
    public static Random Cosmetic => Simulation.Current.CosmeticDice;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Dice.NextSingle();

    private static Random Dice => Simulation.Current.Dice;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Dice.Next(min, max);

    public static float Range(float min, float max) => Dice.Range(min, max);

    public static void Reseed(int seed) => Simulation.Current.Dice = new Random(seed);

    public static Vector3 InsideUnitSphere() => Dice.InsideUnitSphere();

    public static float Range(this Random dice, float min, float max) => min + (max - min) * dice.NextSingle();

    public static Vector3 InsideUnitSphere(this Random dice)
    {
        while (true)
        {
            var point = new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }
}
