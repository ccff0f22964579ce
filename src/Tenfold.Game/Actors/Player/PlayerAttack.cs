namespace Tenfold.Game.Actors.Player;

/// <summary>
/// The seeking player's weapon. Its window is opened and closed by the swing's clip; what it hits takes the blow
/// through its own prop collider, so this only flashes the hit.
/// </summary>
public sealed class PlayerAttack : Component, ITriggerEnter
{
    private const float FlashSeconds = 0.75f;

    public int damage;
    public bool isAttack;

    [Wired]
    public SceneObject effectAttack = null!;

    [Wired]
    public BoxCollider boxCollider = null!;

    public TrailRenderer? trail;

    /// <summary>The swing's live part begins or ends.</summary>
    public void SetWindow(bool isOpen)
    {
        isAttack = isOpen;
        boxCollider.Enabled = isOpen;
        if (trail is not null)
            trail.Enabled = isOpen;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isAttack || other.Tag != BuildConstants.Tags.Bot)
            return;

        effectAttack.SetActive(true);
        Tweens.After(FlashSeconds, () => effectAttack.SetActive(false), this).Unscaled();
    }

    protected override void OnStart()
    {
        SetWindow(false);
        effectAttack.SetActive(false);
    }
}
