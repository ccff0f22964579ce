namespace Tenfold.Game.Shell.Kinds;

/// <summary>The boosters and item offers.</summary>
public enum RewardItemType : byte
{
    Speed,
    Shield,
    MoreBox,
}
