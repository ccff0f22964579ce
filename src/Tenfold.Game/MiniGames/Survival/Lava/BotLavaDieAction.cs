namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>The end of a bot that the lava took; its body was stopped as it died.</summary>
public sealed class BotLavaDieAction(FSMState owner, BotLava bot, BotLavaAiBehaviour aiBehaviour)
    : BotLavaFSMAction(owner, bot, aiBehaviour);
