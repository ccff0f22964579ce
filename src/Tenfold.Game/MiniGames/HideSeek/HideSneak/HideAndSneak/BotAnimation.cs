/*
 * Drives a bot's animator and ties its attack flag to the swing clip. SetAttackState raises the
 * flag and fires the trigger; the clip's own events then arm the stick and finally disarm it.
 */
namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>The bot's animator, and the swing's clip events that arm and disarm its weapon.</summary>
public sealed class BotAnimation : Component, IAnimationListener
{
    [Wired]
    public Animator anim = null!;

    [Wired]
    public StickWeaponBot stickWeaponBot = null!;
    public Bot bot = null!;

    public void SetIdleState() => anim.SetTrigger(AnimatorParameters.IDLE);

    public void SetMoveState(bool isMove) => anim.SetBool(AnimatorParameters.MOVE, isMove);

    public void SetAttackState()
    {
        bot.isAttack = true;
        anim.SetTrigger(AnimatorParameters.ATK);
    }

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "StartAttack":
                stickWeaponBot.SetArmed(true);
                break;
            case "EndAttack":
                // The flag raised in SetAttackState falls only here, so a swing counts as running
                // until its clip reports the end.
                bot.isAttack = false;
                stickWeaponBot.SetArmed(false);
                break;
        }
    }

    protected override void OnWake() => anim.AddListener(this);
}
