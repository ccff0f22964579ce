/*
 * Signals a revive in the avalanche mode and carries no data.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class ReviveTheAvalanceEvent : GameEvent;
