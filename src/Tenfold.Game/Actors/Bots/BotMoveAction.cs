using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Bots;

/// <summary>Walks the bot: to monsters in the toilet hunts; to items, the drop zone and way-points in the rainbow game.</summary>
public sealed class BotMoveAction(FSMState owner, Bot bot, BotAiBehaviour aiBehaviour)
    : BotFSMAction(owner, bot, aiBehaviour)
{
    private const float ToiletSeek2SearchRange = 6f;
    private const float ToiletSeekSearchRange = 2000f;
    private const int LeastMonsterRange = 20;
    private const int MonsterRangeSpan = 40;
    private const float MostHideDelay = 0.1f;
    private const float HideClockRate = 1.2f;

    /// <summary>A bot sent for an item has this count.</summary>
    private const int SentForItem = 2;

    /// <summary>The hiding clock must reach this before a bot may hide.</summary>
    public float timer;

    /// <summary>The hiding clock: it grows at each check that follows an arrival.</summary>
    public float countTime;

    /// <summary>How near a monster must be to make the bot hide.</summary>
    public float targetRange;
    public GameType gameType;

    public override void OnEnter()
    {
        base.OnEnter();
        gameType = AiWorld.GameType;
        Mover.SetMaxSpeed(BotAction.MoveSpeed);
        if (gameType == GameType.PrismPal)
            DrawDisguise();
        Mover.LetMove(true);
        Mover.SetMove();
        Mover.IsMoving = false;
    }

    protected override void OnIntervalUpdate()
    {
        switch (gameType)
        {
            case GameType.ToiletHideSeek2 when AiWorld.IsInGame:
                Hunt(bot.FindNearestTarget2(ToiletSeek2SearchRange));
                break;
            case GameType.ToiletHideSeek:
                Hunt(bot.FindNearestTarget(ToiletSeekSearchRange));
                break;
            case GameType.PrismPal when AiWorld.IsInGame && !Mover.IsMoving:
                Gather();
                break;
        }
    }

    /// <summary>After its first hiding, a bot changes form at half of its walks.</summary>
    private void DrawDisguise()
    {
        targetRange = LeastMonsterRange + Rng.Range(0, MonsterRangeSpan);
        countTime = 0f;
        var coin = Rng.Range(0, 2);
        timer = Rng.Range(0f, MostHideDelay);
        if (coin == 1 && !bot.IsFirtBox)
            bot.TransformBox();
    }

    private void Hunt(IAttackTarget? found)
    {
        if (found is not null)
            bot.TargetEnemy = found;
        else if (!Mover.IsMoving && AiWorld.RandomBotPosition() is { } point)
            Mover.MoveTo(point);

        if (bot.TargetEnemy is not { } enemy)
            return;
        var target = enemy.GetTransform().Position;
        if (Vector3.Distance(bot.Transform.Position, target) <= bot.playerData!.RangeAttack)
            aiBehaviour.ChangeState(AiState.Attack);
        else
            Mover.MoveTo(target);
    }

    private void Gather()
    {
        if (AiWorld.DropZone is not { } zone)
            return;
        if (Mover.HasBox)
        {
            Mover.MoveTo(zone.ZonePosition);
            return;
        }

        if (ChooseDestination(zone) is { } destination)
            Mover.MoveTo(destination);
        countTime += ClockTick * HideClockRate;
        if (bot.FindNearestTarget(targetRange) is null || timer > countTime)
            return;
        bot.IsFirtBox = false;
        countTime = 0f;
        aiBehaviour.ChangeState(AiState.BoxIdle);
    }

    private Vector3? ChooseDestination(IDropZone zone)
    {
        if (Mover.MoveDestinationCount < SentForItem || !zone.BotCanFindTargetObject())
            return AiWorld.RandomBotPosition();
        var item = zone.GetPositonObjectTarget();
        return item == Vector3.Zero ? AiWorld.RandomBotPosition() : item;
    }
}
