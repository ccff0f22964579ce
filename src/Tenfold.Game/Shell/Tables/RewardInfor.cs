/*
 * Describes one prize and pays it into a player's profile. The prize type decides how its single
 * number is read, as an amount of gold or as a member of the matching look enum. OnReciveReward
 * calls GrantTo before it spawns the icons, so the profile is already changed when they fly.
 */
namespace Tenfold.Game.Shell.Tables;

/// <summary>A prize. <paramref name="value"/> is the gold, or the look's number; <paramref name="rate"/> its weight on the wheel.</summary>
public sealed partial record RewardInfor(RewardType rewardType, int rate, int value)
{
    public void GrantTo(PlayerProfiles profile)
    {
        // A type without a case here changes nothing and raises no error, so a new prize type
        // needs its own branch.
        switch (rewardType)
        {
            case RewardType.Gold:
                profile.ChangeGold(value);
                break;
            case RewardType.Skin:
                Log.Info($"SkinType:{(SkinType)value}");
                // The cast does not check the range: a number that the enum lacks is passed on as
                // it is.
                profile.SetUnlockSkin((SkinType)value);
                break;
            case RewardType.Hair:
                profile.SetUnlockHair((HairType)value);
                break;
            case RewardType.Balo:
                profile.SetUnlockBalo((BaloType)value);
                break;
            case RewardType.PremiumSkin:
                profile.SetUnlockPremiumSSkin((CharacterSpecialType)value);
                break;
        }
    }
}
