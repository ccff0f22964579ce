/*
 * Signals a revive in rainbow hunt, and does not reach ReviveRaibowEvent's listeners.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class ReviveRaibowHuntEvent : GameEvent;
