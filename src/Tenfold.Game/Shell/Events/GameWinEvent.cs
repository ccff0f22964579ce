/*
 * Signals a win, and stays unsealed because GoldEvent derives from it.
 */
namespace Tenfold.Game.Shell.Events;

public class GameWinEvent : GameEvent;
