namespace Tenfold.Game.Actors.Bots;

/// <summary>A state action of a bot's AI.</summary>
public abstract class BotFSMAction(FSMState owner, Bot bot, BotAiBehaviour aiBehaviour) : IntervalCheckFSMAction(owner)
{
    protected readonly Bot bot = bot;
    protected readonly BotAiBehaviour aiBehaviour = aiBehaviour;

    protected BotAction Mover => bot.ActionControl;
}
