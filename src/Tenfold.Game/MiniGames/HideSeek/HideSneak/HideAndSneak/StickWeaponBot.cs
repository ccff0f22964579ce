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

    /// <summary>Who this swing has already hurt: a blade that slips off a prop and back lands one blow, not two.</summary>
    private readonly List<object> struck = [];

    [Wired]
    public Bot bot = null!;

    public void SetArmed(bool isArmed)
    {
        isTrigger = !isArmed;
        struck.Clear();
        boxCollider.Enabled = isArmed;
        if (trail is not null)
            trail.Enabled = isArmed;
    }

    /// <summary>Whether this swing may hurt <paramref name="target"/>: the first touch of an armed swing does, later ones not.</summary>
    public bool Lands(object target)
    {
        if (isTrigger || struck.Contains(target))
            return false;

        struck.Add(target);
        return true;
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
