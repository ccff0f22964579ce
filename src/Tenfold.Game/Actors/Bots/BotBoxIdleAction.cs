namespace Tenfold.Game.Actors.Bots;

/// <summary>Hides the bot as a still box, which the monsters leave alone, for a short while.</summary>
public sealed class BotBoxIdleAction(FSMState owner, Bot bot, BotAiBehaviour aiBehaviour)
    : BotFSMAction(owner, bot, aiBehaviour)
{
    private const float MostHideDelay = 0.8f;

    /// <summary>How long to hide, on the clock below.</summary>
    public float timer;

    /// <summary>Grows by a fixed tick at each check, so that a hiding lasts the same at any frame rate.</summary>
    public float countTime;

    public override void OnEnter()
    {
        base.OnEnter();
        countTime = 0f;
        if (bot.playerState == PlayerState.Human)
            bot.TransformBox();
        Mover.IsMoving = false;
        Mover.LetMove(false);
        Mover.SetIsMove();
        Mover.SetMaxSpeed(0f);
        timer = Rng.Range(0f, MostHideDelay);
    }

    protected override void OnIntervalUpdate()
    {
        countTime += ClockTick;
        if (timer <= countTime)
            aiBehaviour.ChangeState(AiState.Move);
    }
}
