namespace Tenfold.Game.Shell.Kinds;

/// <summary>The rainbow map's monsters.</summary>
public enum EnemyRainbow : byte
{
    Cyan,
    Yellow,
    Grimace,
    Jax4,
    Catnap,
}
