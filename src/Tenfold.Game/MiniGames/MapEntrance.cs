namespace Tenfold.Game.MiniGames;

/// <summary>
/// How a freshly loaded map brings its actors in: the bots drop in one after another, facing anywhere, and then the
/// player appears as the loading screen lifts.
/// </summary>
public static class MapEntrance
{
    private const float FirstBotDelay = 0.3f;
    private const float DropHeight = 2f;
    private const int FullTurn = 360;
    private const float PlayerDelay = 0.1f;

    /// <summary>The bots present at the start, in order; <paramref name="hold"/> keeps each one still until the start.</summary>
    public static IEnumerator<Wait> BotsDropIn<T>(IReadOnlyList<T> bots, float interval, Action<T> hold)
        where T : Component
    {
        if (bots.Count == 0)
            yield break;
        yield return Wait.Seconds(FirstBotDelay);
        // A bot added while they drop in comes in by its own way.
        T[] entering = [.. bots];
        foreach (var bot in entering)
        {
            bot.Transform.Position += Vector3.UnitY * DropHeight;
            bot.Transform.Rotation = Rotations.FromYaw(Rng.Range(0, FullTurn));
            bot.SetObjectActive(true);
            hold(bot);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>The loading screen starts lifting on <paramref name="host"/>, and the player as it is then is shown.</summary>
    public static IEnumerator<Wait> PlayerAppears(Component host, Func<SceneObject?> player)
    {
        yield return Wait.Seconds(PlayerDelay);
        host.StartSequence(GameController.Instance.IeHideLoadingBg());
        player()?.SetActive(true);
    }
}
