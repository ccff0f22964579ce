namespace Tenfold.Game.Frontend.Rewards;

/// <summary>Flies the icons of a reward that was just granted to the gold counter.</summary>
public sealed class ParticleAttractorManager : Component
{
    private const int GoldIcons = 10;
    private const float GoldRange = 30f;
    private const int OtherIcons = 1;

    /// <summary>Where every flight ends, whatever the caller asks.</summary>
    [Wired]
    public Transform destination = null!;

    [Wired]
    public IconAttractor attractor = null!;

    /// <param name="rewardInfor">What was granted; the profile already has it.</param>
    /// <param name="source">Where the icons set off from.</param>
    /// <param name="destination">Not used: the flights end at the counter.</param>
    public void SpawnReward(RewardInfor rewardInfor, Transform source, Transform? destination)
    {
        var isGold = rewardInfor.rewardType == RewardType.Gold;
        attractor.spawnImage = GameManager.Instance.spriteCollection.GetSpriteReward(
            rewardInfor.rewardType,
            rewardInfor.value
        );
        attractor.source = source;
        attractor.destination = this.destination;
        attractor.count = isGold ? GoldIcons : OtherIcons;
        attractor.range = isGold ? GoldRange : 0f;
        attractor.Spawn();
    }
}
