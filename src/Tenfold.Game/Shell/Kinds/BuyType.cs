/*
 * Tells five ways of paying apart; an unset value reads as Free.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum BuyType : byte
{
    Free,
    Video,
    Gold,
    Gem,
    Daily,
}
