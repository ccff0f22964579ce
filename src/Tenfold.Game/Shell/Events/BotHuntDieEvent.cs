namespace Tenfold.Game.Shell.Events;

/// <summary>A rainbow-hunt bot was caught.</summary>
public sealed class BotHuntDieEvent : GameEvent;
