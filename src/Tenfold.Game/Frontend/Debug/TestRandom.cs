namespace Tenfold.Game.Frontend.Debug;

/// <summary>A check of the dice: five different numbers below ten.</summary>
public sealed class TestRandom : Component
{
    private const int Count = 5;
    private const int Below = 10;

    public List<int> listRandom = [];

    public void Test()
    {
        listRandom.Clear();
        while (listRandom.Count < Count)
        {
            var draw = Rng.Range(0, Below);
            if (!listRandom.Contains(draw))
                listRandom.Add(draw);
        }
    }
}
