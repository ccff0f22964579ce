/*
 * Signals a revive in the rainbow mode; rainbow hunt has its own event.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class ReviveRaibowEvent : GameEvent;
