namespace Tenfold.Game.Actors.Player;

/// <summary>
/// Switches a character model between its animator and loose limbs. The model starts animated; the knock-down of a
/// player does not go limp through it.
/// </summary>
public sealed class RagdollToggle : Component
{
    private const float SettleSeconds = 2f;

    public Animator? Animator;

    /// <summary>Kept for the model's own body; the switch leaves it alone.</summary>
    public Collider? collider;
    public Collider?[] colliders = [];
    public Body?[] rigidbodys = [];
    public Transform[] CharacterJoints = [];

    /// <summary>Limbs loose and solid while <paramref name="active"/>, animated otherwise.</summary>
    public void RagdollActive(bool active, Vector2 force = default)
    {
        SetLimbs(active, !active);
        SetActiveAnimator(!active);
    }

    /// <summary>Lets the limbs settle, then leaves them where they lie, touching nothing.</summary>
    public void SetTriggerCollider() => StartSequence(SettleThenFreeze());

    public void SetActiveAnimator(bool isActive)
    {
        if (Animator is not null)
            Animator.Enabled = isActive;
    }

    /// <summary>Pushes every limb once the frame is over, in the model's upright plane only.</summary>
    public void AddForce(Vector3 force) => StartSequence(PushAtFrameEnd(new Vector3(force.X, force.Y, 0f)));

    protected override void OnStart() => RagdollActive(false);

    private void SetLimbs(bool solid, bool kinematic)
    {
        foreach (var each in colliders)
        {
            if (each is not null)
                each.Enabled = solid;
        }
        foreach (var body in rigidbodys)
        {
            if (body is null)
                continue;
            body.DetectCollisions = solid;
            body.IsKinematic = kinematic;
        }
    }

    private IEnumerator<Wait> SettleThenFreeze()
    {
        yield return Wait.Seconds(SettleSeconds);
        SetLimbs(false, true);
        foreach (var body in rigidbodys)
        {
            if (body is not null)
                body.UseGravity = false;
        }
    }

    private IEnumerator<Wait> PushAtFrameEnd(Vector3 impulse)
    {
        yield return Wait.EndOfFrame;
        foreach (var body in rigidbodys)
            body?.AddImpulse(impulse);
    }
}
