/*
 * Wraps the stored bot in a new state machine, so Init must run before CreateAi.
 */
namespace Tenfold.Game.Actors.Bots;

/// <summary>Holds a bot's AI.</summary>
public sealed class BotBehaviour : AiHolder
{
    public Bot bot = null!;

    public void Init(Bot owner) => bot = owner;

    public void SetInfo() => InitAiBehaviour();

    protected override AIBehaviour CreateAi() => new BotAiBehaviour(bot);
}
