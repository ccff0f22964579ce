using Tenfold.Game.Actors;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>Stands for the bot's start delay, then sets off.</summary>
public sealed class BotLavaIdleAction(FSMState owner, BotLava bot, BotLavaAiBehaviour aiBehaviour)
    : BotLavaFSMAction(owner, bot, aiBehaviour)
{
    public override void OnEnter()
    {
        base.OnEnter();
        bot.After(bot.waitTimeMove, () => aiBehaviour.ChangeState(AiState.Move));
    }
}
