namespace Tenfold.Game.Shell.Events;

/// <summary>The monster that a bot fought is dead.</summary>
public sealed class BotKillToiletEvent : GameEvent;
