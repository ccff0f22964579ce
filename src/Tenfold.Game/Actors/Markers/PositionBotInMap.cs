namespace Tenfold.Game.Actors.Markers;

/// <summary>A place where a bot starts or roams to.</summary>
public sealed class PositionBotInMap : Component;
