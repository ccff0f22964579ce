/*
 * Stops both kinds of lava when raised; those listeners ignore AtkTarget.
 */
using Tenfold.Game.Actors;

namespace Tenfold.Game.Shell.Events;

/// <summary>The player died.</summary>
public sealed class PlayerDieEvent : GameEvent
{
    public IAttackTarget? AtkTarget { get; set; }
}
