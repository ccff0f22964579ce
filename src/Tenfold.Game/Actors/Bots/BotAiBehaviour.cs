namespace Tenfold.Game.Actors.Bots;

/// <summary>
/// A bot's mind for one level. In the toilet hunts it goes between Move and Attack; in the rainbow game between Move
/// and BoxIdle. Die is final.
/// </summary>
public sealed class BotAiBehaviour : AIBehaviour
{
    public readonly Bot bot;
    public readonly BotMoveAction moveAction;
    public readonly BotDieAction dieAction;
    public readonly BotAttackAction attackAction;
    public readonly BotBoxIdleAction boxIdleAction;

    public BotAiBehaviour(Bot bot)
        : base("Bot FSM", AiState.Move)
    {
        this.bot = bot;
        moveAction = new BotMoveAction(AddState(AiState.Move), bot, this);
        dieAction = new BotDieAction(AddState(AiState.Die), bot, this);
        attackAction = new BotAttackAction(AddState(AiState.Attack), bot, this);
        boxIdleAction = new BotBoxIdleAction(AddState(AiState.BoxIdle), bot, this);
        AddTransitions();
    }
}
