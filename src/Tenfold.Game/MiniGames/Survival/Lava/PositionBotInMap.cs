namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>A place that a roaming bot may be sent to; only its position is read.</summary>
public sealed class PositionBotInMap : Component;
