/*
 * Keeps a bot's hit points and takes it out of the round when they run out. TakeDamage removes the
 * bot from the hiders' list at once, while the topple plays, and Leave returns it to the pool
 * after the delay. Enabling the bot refills its health, which readies a pooled bot for reuse.
 */
namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>A bot's hit points. A hider that runs out is out of the round: it topples, and leaves play a second later.</summary>
public sealed class BotHealth : Component
{
    private const int FullHealth = 100;
    private const float ToppleSeconds = 1f;
    private const float LeaveSeconds = 1f;
    private static readonly Vector3 Toppled = new(90f, 0f, 0f);

    public int maxHealth;
    public int currentHealth;
    public Bot bot = null!;
    public bool hasDied;

    private static UIMainManager Ui => UIMainManager.Instance;

    public void TakeDamage(int damage)
    {
        currentHealth -= damage;
        bot.OnHit();
        // Blows that land during the topple stop here, so a bot dies once. At 100 points, blows of
        // 40 leave 60, 20, then -20, which is clamped to 0.
        if (currentHealth > 0 || hasDied)
            return;

        hasDied = true;
        currentHealth = 0;
        Transform.TweenAngles(Transform.Angles + Toppled, ToppleSeconds).OwnedBy(this);
        var state = HideSneakMapController.Instance.gameState;
        state.listHiders.Remove(SceneObject);
        var name = bot.textName?.Value ?? "";
        Tweens.After(LeaveSeconds, () => Leave(name), this).Unscaled();
        state.UpdateTextList();
        bot.OnDeath();
    }

    protected override void OnWake() => bot = Get<Bot>();

    protected override void OnEnable()
    {
        maxHealth = currentHealth = FullHealth;
        hasDied = false;
    }

    private void Leave(string name)
    {
        bot.isAttack = false;
        GameManager.Instance.objectPool.DestroyBotHideAndSneak(SceneObject);
        Ui.inGameModeSneakPanel.UpdateNameDie(name);
        Ui.inGameModeHidePanel.UpdateNameDie(name);
    }
}
