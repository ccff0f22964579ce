namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>A point of a lava bot's path. A ladder takes two: its foot, with <see cref="origin"/> set, then its landing.</summary>
public sealed class ItemPath : Component
{
    public ItemPathType itemPathType;

    /// <summary>The ladder that starts here, or none.</summary>
    public Transform? origin;
}
