namespace Tenfold.Game.Actors.AI;

/// <summary>What a map offers the bots and monsters that walk it. The running mode's controller answers for its map.</summary>
public interface IActorMap
{
    Vector3 RandomBotPosition();

    Vector3 RandomMonsterPos();

    /// <summary>Once true, the monsters of a timed hunt go for the player wherever the player is.</summary>
    bool IsEndTime => false;

    /// <summary>False while the level's start is held and the player cannot move yet: no monster hunts then.</summary>
    bool IsHuntOpen => true;

    /// <summary>The player, for monsters that hunt the player alone; null while there is none.</summary>
    IAttackTarget? Player => null;
}
