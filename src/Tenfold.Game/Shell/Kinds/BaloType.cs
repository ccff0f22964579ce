/*
 * Numbers the backpacks so that Balo1 to Balo12 have the values 1 to 12, after Default at 0.
 */
namespace Tenfold.Game.Shell.Kinds;

/// <summary>The backpacks.</summary>
public enum BaloType : byte
{
    Default,
    Balo1,
    Balo2,
    Balo3,
    Balo4,
    Balo5,
    Balo6,
    Balo7,
    Balo8,
    Balo9,
    Balo10,
    Balo11,
    Balo12,
}
