namespace Tarnwick.Engine.Navigation;

/// <summary>How the ground plan is cut into square cells.</summary>
internal readonly record struct NavLayout(float OriginX, float OriginZ, float CellSize, int Columns, int Rows)
{
    /// <summary>The sides of a cell are numbered +X, +Z, -X, -Z.</summary>
    public const int Sides = 4;

    public static ReadOnlySpan<int> StepX => [1, 0, -1, 0];
    public static ReadOnlySpan<int> StepZ => [0, 1, 0, -1];

    public int CellCount => Columns * Rows;

    public bool Contains(int x, int z) => (uint)x < (uint)Columns && (uint)z < (uint)Rows;

    public int Index(int x, int z) => z * Columns + x;

    public int ColumnAt(float x) => Math.Clamp((int)((x - OriginX) / CellSize), 0, Columns - 1);

    public int RowAt(float z) => Math.Clamp((int)((z - OriginZ) / CellSize), 0, Rows - 1);

    public float MiddleX(int column) => OriginX + (column + 0.5f) * CellSize;

    public float MiddleZ(int row) => OriginZ + (row + 0.5f) * CellSize;
}
