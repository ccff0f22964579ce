/*
 * Signals by its type alone that the wing is to be hidden.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class HideWingEvent : GameEvent;
