namespace Tenfold.Game.Shell.Kinds;

/// <summary>The monsters that the player can be in rainbow hunt.</summary>
public enum PlayerMonsterType : byte
{
    BlueMonster,
    Jax4,
    Catnap,
    Cyan,
    Yellow,
}
