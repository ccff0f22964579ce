/*
 * Runs an attack as a small cycle driven by the animator. A player or bot entering the trigger is
 * stored as the victim and starts the attack clip, whose events come back through
 * MonsterColorBlockAnimation to call Bite and then EndAttack. IsAttack stays true in between, so
 * later arrivals are ignored. SetInfo must run first, because it gives the animation listener its
 * monster.
 */
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>A monster that sits on a block for good and bites the first player or bot that comes close.</summary>
public sealed class MonsterColorBlock : Component, ITriggerEnter
{
    private const float FacingYaw = 180f;

    [Wired]
    public MonsterColorBlockAnimation monsterColorBlockAnimation = null!;

    [Wired]
    public Animator animator = null!;

    public MonsterType monsterType;
    public PlayerController? playerController;
    public BotColorBlock? botColorBlock;
    public Vector3 blockPosition;

    public bool IsAttack { get; private set; }

    public void SetInfo(MonsterType monsterType)
    {
        monsterColorBlockAnimation.monsterColorBlock = this;
        this.monsterType = monsterType;
        Transform.Rotation = Rotations.FromYaw(FacingYaw);
        // A pooled copy may have been returned mid-attack; a leftover IsAttack would make
        // OnTriggerEnter ignore everyone.
        Forget();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsAttack)
            return;

        // A collider can sit on a child of its body, so the components are sought on the body's
        // object first.
        var owner = other.Body?.SceneObject ?? other.SceneObject;
        if (other.Tag == BuildConstants.Tags.Ally && owner.Find<PlayerController>() is { } player)
            Attack(victimPlayer: player);
        else if (other.Tag == BuildConstants.Tags.BotColorBlock && owner.Find<BotColorBlock>() is { } bot)
            Attack(victimBot: bot);
    }

    /// <summary>The bite: the victim dies wherever it has got to.</summary>
    public void Bite()
    {
        // With no victim stored, neither branch does anything.
        if (playerController is { } player)
            player.SetDie();
        else
            botColorBlock?.SetDie();
    }

    public void EndAttack()
    {
        animator.SetTrigger(AnimatorParameters.IDLE);
        Forget();
    }

    private void Attack(PlayerController? victimPlayer = null, BotColorBlock? victimBot = null)
    {
        IsAttack = true;
        (playerController, botColorBlock) = (victimPlayer, victimBot);
        animator.SetTrigger(AnimatorParameters.ATTACK);
    }

    private void Forget()
    {
        (playerController, botColorBlock) = (null, null);
        IsAttack = false;
    }
}
