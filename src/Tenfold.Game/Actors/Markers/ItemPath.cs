namespace Tenfold.Game.Actors.Markers;

/// <summary>One point of a bot's path: walked to, or jumped to. A bot standing on it climbs the ladder at <see cref="origin"/>.</summary>
public sealed class ItemPath : Component
{
    public ItemPathType itemPathType;
    public Transform? origin;
}
