namespace Tenfold.Game.Actors.Bots;

/// <summary>The end: the bot's AI is stopped and dropped right after entering it.</summary>
public sealed class BotDieAction(FSMState owner, Bot bot, BotAiBehaviour aiBehaviour)
    : BotFSMAction(owner, bot, aiBehaviour)
{
    protected override void OnIntervalUpdate() { }
}
