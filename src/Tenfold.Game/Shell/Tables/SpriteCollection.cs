namespace Tenfold.Game.Shell.Tables;

/// <summary>The pictures that panels choose among at run time. Lists are indexed by the enum named beside them.</summary>
public sealed class SpriteCollection
{
    public Sprite? cartonBoxSp;
    public Sprite? humanSp;
    public Sprite? youLoseSp;
    public Sprite? youDieSp;
    public Sprite? goldSp;
    public Sprite? gemSp;

    /// <summary>By <see cref="PlayerType"/>.</summary>
    public List<Sprite> botIcons = [];

    /// <summary>By <see cref="ObjectTargetType"/>.</summary>
    public List<Sprite> objectTargets = [];

    /// <summary>By <see cref="PlayerMonsterType"/>.</summary>
    public List<Sprite> playerMonsters = [];

    /// <summary>By <see cref="GameType"/>; none for a mode that is not installed.</summary>
    public List<Sprite?> gameImages = [];

    /// <summary>By <see cref="RewardItemType"/>.</summary>
    public List<Sprite> itemRewards = [];
    public List<Sprite> boosterItems = [];
    public List<Sprite> modeGameFake = [];

    /// <summary>For looks, each list is indexed by the look's enum.</summary>
    public Dictionary<RewardType, List<Sprite>> rewards = [];

    public Sprite? GetSpriteReward(RewardType rewardType, int index)
    {
        if (!rewards.TryGetValue(rewardType, out var sprites))
            return null;

        return sprites[rewardType == RewardType.Gold ? 0 : Math.Min(index, sprites.Count - 1)];
    }
}
