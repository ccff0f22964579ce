/*
 * Tells two kinds of vibration apart, with all as the zero value.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum VibraType : byte
{
    all,
    win,
}
