/*
 * Describes one player type: identity, health, damage, speed, attack range and attack type.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawPlayer(
    PlayerType PlayerType,
    int Id,
    int Hp,
    int Damage,
    float MoveSpeed,
    float RangeAttack,
    string Name,
    PlayerAtkType PlayerAtkType
);
