using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Bots;

/// <summary>Moves and animates a bot, and carries its item to the drop zone.</summary>
public sealed class BotAction : ActorMover, ITriggerEnter
{
    public const float MoveSpeed = 13f;

    private const float PuffRise = 0.5f;
    private const float PuffScale = 2f;

    /// <summary>Where an item that a dying bot lets go of is put, out of reach until it is taken again.</summary>
    private const float LostItemHeight = -15.5f;
    private const float DropJumpPower = 2.5f;
    private const float DropSeconds = 0.5f;

    public Bot bot = null!;

    /// <summary>The item that the bot carries, if any.</summary>
    public ICarryable? objectTarget;

    public bool HasBox { get; private set; }

    /// <summary>Set to 2 by the map when the bot is sent for an item; cleared when it picks one.</summary>
    public int MoveDestinationCount { get; set; }

    public void Init(Bot owner) => bot = owner;

    public void SetInfo()
    {
        SetMaxSpeed(MoveSpeed);
        SetCanMove(false);
        isOnDestination = false;
        IsMoving = false;
    }

    public float GetSpeedMove() => GetMaxSpeed();

    public void SetDie()
    {
        animator.SetTrigger(AnimatorParameters.DIE);
        LetMove(false);
        if (objectTarget is not { } item)
            return;
        // It stays on the bot's map, which takes it away when it goes.
        item.Transform.SetParentToSceneRoot();
        item.CanPick = true;
        item.Transform.Position = item.Transform.Position with { Y = LostItemHeight };
        Forget();
    }

    public void SetAttack()
    {
        bot.CanAttack = false;
        animator.SetTrigger(AnimatorParameters.ATK);
    }

    public void SetAttackToiletSeek2(bool isAttack)
    {
        if (animator.GetBool(AnimatorParameters.IS_ATTACK) == isAttack)
            return;
        animator.SetBool(AnimatorParameters.IS_ATTACK, isAttack);
        bot.CanAttack = false;
    }

    public void SetWin() => animator.SetTrigger(AnimatorParameters.WIN);

    public void SetMove() => ChangeStateAnim(HasBox ? 1 : 0);

    /// <summary>Walks, with a load (1) or without (0).</summary>
    public void ChangeStateAnim(int speed)
    {
        animator.SetFloat(AnimatorParameters.STATE, speed);
        animator.SetBool(AnimatorParameters.IS_MOVE, true);
    }

    /// <summary>Stops the walk. The argument is kept for the callers that pass one.</summary>
    public void SetMove(bool value) => SetIsMove();

    public void SetIsMove() => animator.SetBool(AnimatorParameters.IS_MOVE, false);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BuildConstants.Tags.ObjectTarget)
            TryPick(other);
        else if (other.Tag == BuildConstants.Tags.TargetZone)
            Deliver();
    }

    /// <summary>Only an item that is free and still in play is taken; anything else is not remembered.</summary>
    private void TryPick(Collider other)
    {
        if (
            HasBox
            || other.SceneObject.FindInParents<ICarryable>() is not { CanPick: true } item
            || !item.CheckActive()
        )
            return;
        ActorEffects.Play(EffectType.Smoke, item.TopPosition.Position + Vector3.UnitY * PuffRise, PuffScale);
        item.Transform.SetParent(bot.PickPosition, keepWorldPose: false);
        item.Transform.LocalPosition = Vector3.Zero;
        item.CanPick = false;
        objectTarget = item;
        MoveDestinationCount = 0;
        HasBox = true;
        IsMoving = false;
    }

    private void Deliver()
    {
        if (objectTarget is not { } item || AiWorld.DropZone is not { } zone)
            return;
        IsMoving = false;
        item.Transform.SetParent(null);
        item.Transform.TweenJump(zone.NextDropPosition(), DropJumpPower, 1, DropSeconds);
        item.SetDelivered();
        Forget();
        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = 1 });
        zone.CountBotDelivery();
    }

    private void Forget()
    {
        objectTarget = null;
        HasBox = false;
    }
}
