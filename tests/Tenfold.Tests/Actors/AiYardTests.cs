using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Bots;

namespace Tenfold.Tests.Actors;

public sealed class AiYardTests : IDisposable
{
    private readonly AiYard yard = new(GameType.ToiletHideSeek);

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_bot_finds_chases_and_kills_a_monster_then_walks_on()
    {
        var monster = yard.Monster(new(8f, 0f, -12f), MoveType.Idle, hp: 3f, attackRange: 1f);
        var bot = yard.Bot(new(-8f, 0f, -12f));
        var ai = (BotAiBehaviour)bot.Behaviour.AiBehaviour!;
        var kills = 0;
        EventManager.Instance.AddListener<BotKillToiletEvent>(_ => kills++);

        yard.Until(() => ai.GetCurrentState() == AiState.Attack, 5f);
        var gap = Vector3.Distance(bot.Transform.Position, monster.Transform.Position);
        yard.Until(() => monster.IsDie(), 10f);
        yard.Play(0.5f);

        Assert.InRange(gap, 0f, bot.playerData!.RangeAttack);
        Assert.Equal((1, AiState.Move, false), (kills, ai.GetCurrentState(), bot.CanFind));
        Assert.Null(bot.TargetEnemy);
    }
}
