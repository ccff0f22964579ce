using Tenfold.Game.Actors;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>A state of a lava bot, which thinks five times a second.</summary>
public abstract class BotLavaFSMAction(FSMState owner, BotLava bot, BotLavaAiBehaviour aiBehaviour)
    : IntervalCheckFSMAction(owner, CheckSeconds)
{
    private const float CheckSeconds = 0.2f;

    protected readonly BotLava bot = bot;
    protected readonly BotLavaAiBehaviour aiBehaviour = aiBehaviour;

    protected BotLavaAction Legs => bot.ActionControl;

    protected override void OnIntervalUpdate() { }
}
