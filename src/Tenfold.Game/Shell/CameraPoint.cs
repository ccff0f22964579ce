namespace Tenfold.Game.Shell;

/// <summary>The highest and lowest that the orbit camera may go.</summary>
public sealed record CameraPoint(Transform up, Transform down);
