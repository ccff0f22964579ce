/*
 * Numbers the hair choices so that Hair1 to Hair10 match 1 to 10.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum HairType : byte
{
    Default,
    Hair1,
    Hair2,
    Hair3,
    Hair4,
    Hair5,
    Hair6,
    Hair7,
    Hair8,
    Hair9,
    Hair10,
}
