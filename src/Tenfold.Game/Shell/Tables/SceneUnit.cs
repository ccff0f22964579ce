namespace Tenfold.Game.Shell.Tables;

/// <summary>The rotations that a mode can be configured with.</summary>
public sealed record SceneUnit(List<SceneLevel> SceneUnits);
