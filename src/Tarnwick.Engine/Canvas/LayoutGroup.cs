namespace Tarnwick.Engine.Canvas;

/// <summary>Lines up its active children in equal cells or by their own sizes: a row, a column or a grid.</summary>
public sealed class LayoutGroup : Widget
{
    /// <summary>As <see cref="Columns"/>: as many as fit the width.</summary>
    public const int AsManyAsFit = 0;

    /// <summary>As <see cref="Columns"/>: everything in one row.</summary>
    public const int SingleRow = int.MaxValue;

    private readonly List<UiRect> items = [];

    /// <summary>Children in each row; 1 makes a column.</summary>
    public int Columns { get; set; } = SingleRow;
    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>What the children took up at the last layout, with the padding.</summary>
    public Vector2 ContentSize { get; private set; }

    internal override void Arrange(ref Placement placement)
    {
        CollectItems();
        var inner = new Area(placement.Area.Min + Padding, placement.Area.Max - Padding);
        var columns = Columns == AsManyAsFit ? CountThatFit(inner.Size.X) : Math.Min(Columns, items.Count);
        var total = new Vector2(0f, -Spacing.Y);
        for (var first = 0; first < items.Count; first += columns)
        {
            var row = MeasureRow(first, columns);
            total = new Vector2(MathF.Max(total.X, row.X), total.Y + row.Y + Spacing.Y);
        }
        ContentSize = total + Padding * 2f;

        // What overflows starts at the top left, so that a scroll list can reach all of it.
        var spare = Vector2.Max(inner.Size - total, Vector2.Zero);
        var corner = new Vector2(inner.Min.X + spare.X * Alignment.X, inner.Max.Y - spare.Y * (1f - Alignment.Y));
        for (var first = 0; first < items.Count; first += columns)
            corner.Y -= PlaceRow(first, columns, corner, total.X) + Spacing.Y;
    }

    private void CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject is { IsActive: true } child && child.Find<UiRect>() is { } rect)
                items.Add(rect);
        }
    }

    private int CountThatFit(float width) =>
        items.Count == 0 ? 1 : Math.Max(1, (int)((width + Spacing.X) / (items[0].Size.X + Spacing.X)));

    private Vector2 MeasureRow(int first, int columns)
    {
        var size = new Vector2(-Spacing.X, 0f);
        for (var i = first; i < Math.Min(first + columns, items.Count); i++)
            size = new Vector2(size.X + items[i].Size.X + Spacing.X, MathF.Max(size.Y, items[i].Size.Y));
        return size;
    }

    private float PlaceRow(int first, int columns, Vector2 corner, float width)
    {
        var row = MeasureRow(first, columns);
        var x = corner.X + (width - row.X) * Alignment.X;
        for (var i = first; i < Math.Min(first + columns, items.Count); i++)
        {
            items[i].Slot = new Vector2(x + items[i].Size.X / 2f, corner.Y - row.Y / 2f);
            x += items[i].Size.X + Spacing.X;
        }
        return row.Y;
    }
}
