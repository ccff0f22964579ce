namespace Tenfold.Game.MiniGames.HideSeek;

/// <summary>
/// The pace of the hunting maps: an action falls due once the clock's whole seconds, wrapped at a minute, reach its
/// period. A period of 7.5 s acts at 8 s, a period of 0 every frame, and one of a minute or more never.
/// </summary>
public static class PacingClock
{
    private const int Wrap = 60;

    /// <summary>Advances the clock; when the action is due, starts the clock over and says so.</summary>
    public static bool Tick(ref float timer, float period, float delta)
    {
        timer += delta;
        if ((int)timer % Wrap < period)
            return false;
        timer = 0f;
        return true;
    }
}
