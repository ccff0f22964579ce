namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>The square where bots pile the boxes they bring: slots in rows, then layer on layer.</summary>
public sealed class HuntDropZone : Component
{
    public int columns = 3;
    public int rows = 3;
    public float spacing = 0.9f;

    public int SlotCount => columns * rows;

    /// <summary>Where the box with this number lands; each full layer lifts the next by <paramref name="height"/>.</summary>
    public Vector3 GetPositonInZone(int index, float height)
    {
        var (layer, slot) = Math.DivRem(Math.Max(0, index), SlotCount);
        var (row, column) = Math.DivRem(slot, columns);
        var offset = new Vector3(
            (column - (columns - 1) / 2f) * spacing,
            layer * height,
            (row - (rows - 1) / 2f) * spacing
        );
        return Transform.Position + offset;
    }
}
