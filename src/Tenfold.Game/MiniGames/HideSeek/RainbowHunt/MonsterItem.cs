namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>One monster of the choice panel: the free one is taken with a click, the others for a video.</summary>
public sealed class MonsterItem : Component
{
    private const string Placement = "watch_monster_";

    public PlayerMonsterType playerMonsterType;

    [Wired]
    public Image monsterImg = null!;

    [Wired]
    public SceneObject btnClaim = null!;

    /// <summary>The free monster's own button.</summary>
    [Wired]
    public SceneObject btnFree = null!;

    private readonly Frontend.Results.VideoOffer video = new();

    public void SetInfo(PlayerMonsterType type)
    {
        playerMonsterType = type;
        var pictures = GameManager.Instance.spriteCollection.playerMonsters;
        monsterImg.Sprite = pictures.ElementAtOrDefault((int)type);
        var isFree = type == PlayerMonsterType.BlueMonster;
        btnClaim.SetActive(!isFree);
        btnFree.SetActive(isFree);
    }

    /// <summary>A skipped video leaves the panel open, so the player may choose again.</summary>
    public void OnClaim() => video.Show(Placement + playerMonsterType, RewardComplete);

    /// <summary>The free monster asks for no video.</summary>
    public void OnChoose() => Raise(playerMonsterType);

    public void RewardComplete()
    {
        Raise(playerMonsterType);
        TrackingManager.TrackEvent("reward_complete", "game_mode", GameController.Instance.GetGameType.ToString());
    }

    /// <summary>Forgets a video in flight when the panel opens afresh.</summary>
    public void Withdraw() => video.Withdraw();

    private static void Raise(PlayerMonsterType type) =>
        EventManager.Instance.Raise(new SelectMonsterEvent { MonsterType = type });
}
