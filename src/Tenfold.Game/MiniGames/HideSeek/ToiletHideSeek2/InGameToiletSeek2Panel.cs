/*
 * Shows the brawl's counters and boosters on top of ToiletHudBase. SetInfo takes the starting
 * counts from the map, and while the panel is enabled each soldier or boss death event goes to
 * OnEnemyDead. The giant booster runs from Shield through FreeFirstUse.Offer to
 * OnRewardShieldComplete, which hides the button and raises RewardGiantEvent for whoever listens.
 * Flags on the profile remember which free uses are gone.
 */
using Tenfold.Game.Frontend.Results;
using Tenfold.Game.MiniGames.HideSeek.Toilet;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>The toilet brawl's panel: enemies and allies left, and the run flash and giant boosters.</summary>
public sealed class InGameToiletSeek2Panel : ToiletHudBase
{
    [Wired]
    public SceneObject btShield = null!;

    [Wired]
    public SceneObject videoIconShield = null!;

    private readonly VideoOffer giantVideo = new();

    protected override GameType Mode => GameType.ToiletHideSeek2;
    protected override string RunFlashPlacement => "run_flash_toilet_seek_2";
    protected override string EnemyPrefix => "";
    protected override string AllyPrefix => "";

    protected override bool IsRunFlashSpent
    {
        get => Profile.IsFreeRunFlashToiletSeek2;
        set => Profile.IsFreeRunFlashToiletSeek2 = value;
    }

    /// <summary>Counts only the monsters and bosses that take part, so that the counter ends at 0 with the win.</summary>
    public void SetInfo(ToiletSeek2MapController info)
    {
        btShield.SetActive(true);
        // The flag is true once the free use is spent, since Shield's callback sets it to true;
        // the icon then tells the player that a video is due.
        videoIconShield.SetActive(Profile.IsFreeGiantToiletSeek2);
        giantVideo.Withdraw();
        // The 1 adds the player to the allies: 6 soldiers, 2 bosses and 4 bots give 8 enemies and
        // 5 allies.
        Fill(info.SoldiersInPlay + info.BossesInPlay, info.bots.Count + 1);
        Show();
    }

    /// <summary>The giant booster.</summary>
    public void Shield()
    {
        if (!IsPlayerUp)
            return;
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        FreeFirstUse.Offer(
            Profile.IsFreeGiantToiletSeek2,
            () => Profile.IsFreeGiantToiletSeek2 = true,
            OnRewardShieldComplete,
            giantVideo,
            "giant_toilet_seek_2"
        );
    }

    public void OnRewardShieldComplete()
    {
        btShield.SetActive(false);
        EventManager.Instance.Raise(new RewardGiantEvent());
        TrackReward();
    }

    public override void OnOutAnimationFinish()
    {
        base.OnOutAnimationFinish();
        UIMainManager.Instance.bonusItemPanel.SetInfo();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.Instance.AddListener<SoldierDeadEvent>(SoldierDeadCallback);
        EventManager.Instance.AddListener<BossToiletDieEvent>(BossDieCallback);
    }

    /// <summary>
    /// Removes the same two listeners that OnEnable adds; a missed one would be added twice on the
    /// next enable and count a death double.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Instance.RemoveListener<SoldierDeadEvent>(SoldierDeadCallback);
        EventManager.Instance.RemoveListener<BossToiletDieEvent>(BossDieCallback);
    }

    private void SoldierDeadCallback(SoldierDeadEvent e) => OnEnemyDead();

    private void BossDieCallback(BossToiletDieEvent e) => OnEnemyDead();
}
