namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>A safe-zone volume; a hider whose own id matches it is left alone by seeker bots.</summary>
public sealed class Zone : Component
{
    public SafeZone safeZone;
}
