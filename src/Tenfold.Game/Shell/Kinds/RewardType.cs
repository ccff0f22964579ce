/*
 * Lists what a reward can consist of, with Gold as the zero value.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum RewardType : byte
{
    Gold,
    Skin,
    Hair,
    Shoe,
    Balo,
    PremiumSkin,
}
