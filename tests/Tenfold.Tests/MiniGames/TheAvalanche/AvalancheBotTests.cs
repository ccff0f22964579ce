/*
 * Takes the first racer of a started level 2 and puts it through falls, a repeated set-up and an
 * arrival, then lets time pass and reads its state. Waits are measured against DownSeconds, so
 * that a fall left running would have ended, and shown itself, before the assertions. Each test
 * has its own launch in run, disposed after it.
 */
using Tenfold.Game.MiniGames.Survival.Avalanche;
using static Tenfold.Tests.MiniGames.TheAvalanche.AvalancheRun;

namespace Tenfold.Tests.MiniGames.TheAvalanche;

/// <summary>The racers' set-up, knock-downs and arrival, on a real slope.</summary>
public sealed class AvalancheBotTests : IDisposable
{
    /// <summary>How long a knocked-down racer lies before it runs again.</summary>
    private const float DownSeconds = 4.5f;

    private readonly AvalancheRun run = new();

    public void Dispose() => run.Dispose();

    private static BotAvalanche FirstBot => Map.botAvalanches[0];

    [Fact]
    public void A_racer_set_up_again_while_running_and_falling_stands_still_on_the_usual_layer_until_the_start()
    {
        run.Open(level: 2).Started().WithoutObstacles();
        var bot = FirstBot;
        Assert.True(bot.CanMove);
        bot.OnFall(bot.Transform.Position + Vector3.UnitZ);
        run.Play(1f);
        Assert.Equal(BuildConstants.Layers.AllyFall, bot.SceneObject.Layer);

        // SetInfo arrives one second into the fall. The 7.5 s that follow outlast the 4.5 s of
        // lying down, so a fall that survived the set-up would have got the racer up and running
        // by then.
        bot.SetInfo(Map.endTransform, "Again");
        run.Play(DownSeconds + 3f);

        Assert.False(bot.CanMove);
        Assert.False(bot.pathFinder.canMove);
        Assert.False(bot.IsFalling);
        Assert.Equal(BuildConstants.Layers.Default, bot.SceneObject.Layer);
    }

    [Fact]
    public void A_second_knock_down_starts_the_fall_afresh()
    {
        run.Open(level: 2).Started();
        var bot = FirstBot;
        bot.OnFall(bot.Transform.Position + Vector3.UnitX);
        run.Play(3f);
        bot.OnFall(bot.Transform.Position + Vector3.UnitX);

        // The second fall comes 3 s into the first. Counted from the first, the racer would be up
        // 1.5 s later; it is still down after 4 s and up after 5 s, so the time counts from the
        // second.
        run.Play(DownSeconds - 0.5f);
        Assert.False(bot.CanMove);
        run.Play(1f);
        Assert.True(bot.CanMove);
    }

    [Fact]
    public void An_arrived_racer_knocked_down_by_a_rocket_gets_up_and_stands()
    {
        run.Open(level: 2).Started();
        var bot = FirstBot;
        bot.OnTargetReached();
        // Touching an obstacle does not fell a racer that has arrived, whereas the direct OnFall
        // below does. Obstacles[0] needs something already rolling, which the time played in
        // Started provides.
        bot.OnContactEnter(new Contact(Map.Obstacles[0].Get<Collider>(), bot.Transform.Position, Vector3.UnitY));
        Assert.False(bot.IsFalling);

        bot.OnFall(bot.Transform.Position + Vector3.UnitX);
        run.Play(DownSeconds + 3f);

        Assert.False(bot.CanMove);
        Assert.False(bot.pathFinder.canMove);
        Assert.False(bot._animator.GetBool(AnimatorParameters.IS_MOVE));
        Assert.True(bot.isOnDestination);
    }
}
