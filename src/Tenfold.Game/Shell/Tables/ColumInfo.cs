namespace Tenfold.Game.Shell.Tables;

/// <summary>The cell codes of one grid column.</summary>
public sealed record ColumInfo(List<int> colums);
