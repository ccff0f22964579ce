namespace Tenfold.Game.Shell.Tables;

public sealed partial record RewardInfor
{
    /// <summary>Grants the prize and flies its icons from <paramref name="source"/> to the gold counter.</summary>
    public void OnReciveReward(Transform source)
    {
        GrantTo(GameManager.Instance.PlayerProfile);
        UIMainManager.Instance.ParticleAttractorManager.SpawnReward(this, source, null);
    }
}
