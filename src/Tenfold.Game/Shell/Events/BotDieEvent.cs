using Tenfold.Game.Actors;

namespace Tenfold.Game.Shell.Events;

/// <summary>A bot died. The colour and lava bots fill only its name.</summary>
public sealed class BotDieEvent : GameEvent
{
    public IAttackTarget? AtkTarget { get; set; }
    public PlayerType PlayerType { get; set; }
    public string Name { get; set; } = "";
}
