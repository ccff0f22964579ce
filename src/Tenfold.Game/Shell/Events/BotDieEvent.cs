using Tenfold.Game.Actors;

namespace Tenfold.Game.Shell.Events;

/// <summary>A bot died. The shared bot fills all three; the colour and lava bots only the name.</summary>
public sealed class BotDieEvent : GameEvent
{
    public IAttackTarget? AtkTarget { get; set; }
    public PlayerType PlayerType { get; set; }
    public string Name { get; set; } = "";
}
