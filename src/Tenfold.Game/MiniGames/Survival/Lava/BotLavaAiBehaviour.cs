/*
 * Builds the four states of a lava bot's state machine, starting in Idle, and refuses to restart
 * or change it once Die is current. Each state is handed this object, so that it can ask for the
 * next one through ChangeState.
 */
using Tenfold.Game.Actors;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>Idle, Move, Die and Win. Die is final: nothing that was under way when the bot died can lead out of it.</summary>
public sealed class BotLavaAiBehaviour : AIBehaviour
{
    public readonly BotLava bot;
    public readonly BotLavaIdleAction idleAction;
    public readonly BotLavaMoveAction moveAction;
    public readonly BotLavaDieAction dieAction;
    public readonly BotLavaWinAction winAction;

    public BotLavaAiBehaviour(BotLava bot)
        : base("Bot Lava FSM", AiState.Idle)
    {
        this.bot = bot;
        idleAction = new BotLavaIdleAction(AddState(AiState.Idle), bot, this);
        moveAction = new BotLavaMoveAction(AddState(AiState.Move), bot, this);
        dieAction = new BotLavaDieAction(AddState(AiState.Die), bot, this);
        winAction = new BotLavaWinAction(AddState(AiState.Win), bot, this);
    }

    private bool IsDead => GetCurrentState() == AiState.Die;

    public override void StartCalculating()
    {
        if (!IsDead)
            base.StartCalculating();
    }

    /// <summary>
    /// The check reads the state being left, so entering Die passes, while a start delay that ends
    /// after death asks for Move in vain.
    /// </summary>
    public override void ChangeState(AiState newState)
    {
        if (!IsDead)
            base.ChangeState(newState);
    }
}
