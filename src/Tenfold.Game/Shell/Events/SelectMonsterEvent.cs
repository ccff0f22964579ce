namespace Tenfold.Game.Shell.Events;

/// <summary>The player chose a monster for rainbow hunt.</summary>
public sealed class SelectMonsterEvent : GameEvent
{
    public PlayerMonsterType MonsterType { get; set; }
}
