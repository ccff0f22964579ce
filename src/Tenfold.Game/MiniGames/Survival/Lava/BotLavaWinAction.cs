namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>The end of a path: the bot stops and turns about, and in the climb also cheers.</summary>
public sealed class BotLavaWinAction(FSMState owner, BotLava bot, BotLavaAiBehaviour aiBehaviour)
    : BotLavaFSMAction(owner, bot, aiBehaviour)
{
    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetCanMove(false);
        bot.RotateWin();
        Legs.animator.SetBool(AnimatorParameters.IS_MOVE, false);
        if (GameController.Instance.GetGameType == GameType.TheLava)
            bot.StartSequence(Cheer());
    }

    private IEnumerator<Wait> Cheer()
    {
        yield return WaitUtils.WaitForFrame;
        Legs.animator.SetTrigger(AnimatorParameters.WIN);
    }
}
