namespace Tarnwick.Engine.Navigation;

/// <summary>One floor in one cell of the grid. The height is that of the cell's middle.</summary>
internal readonly record struct NavNode(int X, int Z, float Height, Vector2 Slope);
