namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>A seeker's weapon: harmless between swings, when <see cref="isTrigger"/> is set.</summary>
public sealed class StickWeaponBot : Component, ITriggerEnter
{
    private const float FlashSeconds = 0.75f;

    public int damage;
    public bool isTrigger = true;

    [Wired]
    public SceneObject effectAttack = null!;

    [Wired]
    public BoxCollider boxCollider = null!;
    public TrailRenderer? trail;

    [Wired]
    public Bot bot = null!;

    public void SetArmed(bool isArmed)
    {
        isTrigger = !isArmed;
        boxCollider.Enabled = isArmed;
        if (trail is not null)
            trail.Enabled = isArmed;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!bot.isAttack || other.Tag != BuildConstants.Tags.Bot)
            return;

        effectAttack.SetActive(true);
        Tweens.After(FlashSeconds, () => effectAttack.SetActive(false), this).Unscaled();
    }

    protected override void OnEnable()
    {
        SetArmed(false);
        effectAttack.SetActive(false);
    }
}
