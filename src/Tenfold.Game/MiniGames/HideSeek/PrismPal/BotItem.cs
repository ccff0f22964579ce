namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>A bot's icon on the rainbow bar, crossed out when a bot of its kind dies.</summary>
public sealed class BotItem : Component
{
    public PlayerType type;

    [Wired]
    public SceneObject xImg = null!;

    [Wired]
    public Image iconImg = null!;

    /// <summary>The kind it stands for, with its cross cleared.</summary>
    public void SetInfo(PlayerType kind)
    {
        type = kind;
        xImg.SetActive(false);
        if (GameManager.Instance.spriteCollection.botIcons.ElementAtOrDefault((int)kind) is { } icon)
            iconImg.Sprite = icon;
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<BotDieEvent>(OnBotDie);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<BotDieEvent>(OnBotDie);

    private void OnBotDie(BotDieEvent e)
    {
        if (e.PlayerType == type)
            xImg.SetActive(true);
    }
}
