namespace Tenfold.Game.Shell.Tables;

/// <summary>One rotation of map scenes.</summary>
public sealed record SceneLevel(List<string> Scenes);
