namespace Tenfold.Game.Actors.Markers;

/// <summary>A fence, which its map shows and hides with the others.</summary>
public sealed class Fence : Component;
