/*
 * Numbers the sounds from 0 in declaration order, so an insertion shifts the later values.
 */
namespace Tenfold.Game.Shell.Kinds;

/// <summary>The one-shot sounds.</summary>
public enum MusicSoundType : byte
{
    go,
    die,
    jump,
    attack,
    collectItem,
    click,
    appError,
    collectEnd,
    jump_end,
    ready_go,
    punch,
    yeah,
    impact,
}
