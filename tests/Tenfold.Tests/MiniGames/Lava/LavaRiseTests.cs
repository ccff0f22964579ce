using Tenfold.Content.Maps.Lava;
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.Survival.TheLava2;
using RisingLava = Tenfold.Game.MiniGames.Survival.TheLava.Lava;

namespace Tenfold.Tests.MiniGames.Lava;

public sealed class LavaRiseTests : IDisposable
{
    /// <summary>How long after the lava starts rising a player who stands on the start is still left in peace.</summary>
    private const float QuietSeconds = 3f;

    private readonly LavaRun run = new();
    /// <summary>
    /// Counts the win events raised in the game, apart from TestLavaMode.wins, which counts the
    /// calls to the mode.
    /// </summary>
    private int wins;

    /// <summary>
    /// Field initialisers run before this body, so the game is already started and
    /// EventManager.Instance can be used.
    /// </summary>
    public LavaRiseTests() => EventManager.Instance.AddListener<GameWinEvent>(_ => wins++);

    /// <summary>
    /// Searches anew at each use and needs an open arena; a test that may leave the map keeps the
    /// result in a local first.
    /// </summary>
    private Lava2 FloorLava => run.Simulation.Scenes.FindAll<Lava2>()[0];

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_climb_lava_waits_then_rises_warns_the_player_near_it_and_stops_for_a_death()
    {
        (LavaRun.Config.delayTimeLavaStart, LavaRun.Config.navaSpeed) = (3, 2f);
        run.Open(GameType.TheLava, 1);
        var lava = run.Simulation.Scenes.FindAll<RisingLava>()[0];
        var start = lava.Transform.Position.Y;

        // With the 1.6 seconds from Open this makes 2.9, just short of the delay of 3.
        run.Play(1.3f);
        Assert.Equal(start, lava.Transform.Position.Y);
        run.Play(1f);
        // About a second of rising at speed 2 gives roughly 2 units.
        Assert.InRange(lava.Transform.Position.Y - start, 1.8f, 2.2f);

        var player = LavaRun.Mode.Player!;
        // The two heights bracket the warning distance. The lava climbs only 0.1 in the 0.05
        // seconds played, so the gaps stay near 16 and 14.
        player.Transform.Position = player.Transform.Position with { Y = lava.Transform.Position.Y + 16f };
        run.Play(0.05f);
        // The mode's warning starts as null, which this assertion also rejects, so the lava must
        // really have reported that there is no danger.
        Assert.False(LavaRun.Mode.warning);
        player.Transform.Position = player.Transform.Position with { Y = lava.Transform.Position.Y + 14f };
        run.Play(0.05f);
        Assert.True(LavaRun.Mode.warning);

        EventManager.Instance.Raise(new PlayerDieEvent());
        var stopped = lava.Transform.Position.Y;
        run.Play(1f);
        Assert.Equal(stopped, lava.Transform.Position.Y);
    }

    public static TheoryData<int> Climbs() => [.. Enumerable.Range(1, LavaCourses.Count)];

    /// <summary>A warning that is on from the count-down says nothing; it must come on as the lava draws near.</summary>
    [Theory]
    [MemberData(nameof(Climbs))]
    public void A_climbs_lava_starts_out_of_the_warnings_reach_of_a_player_who_waits_on_the_start(int number)
    {
        run.Open(GameType.TheLava, number);
        var lava = run.Simulation.Scenes.FindAll<RisingLava>()[0];
        Assert.False(LavaRun.Mode.warning);

        // Waits for the lava's own start, so QuietSeconds is measured from there whatever the
        // delay is.
        Assert.True(run.Within(8f, () => lava.isStart));
        run.Play(QuietSeconds);

        Assert.False(LavaRun.Mode.warning);
    }

    [Fact]
    public void The_floor_lava_counts_down_rises_and_a_living_player_wins_a_second_later()
    {
        UseTimes(notice: 3, lavaTime: 10);
        run.Open(GameType.TheLava2, 1);

        Assert.True(run.Within(20f, () => wins > 0));

        // Each count begins one below its setting: a notice of 3 shows 2, 1, 0, and a lifetime of
        // 10 shows 9 down to 0. An empty text closes each count.
        string[] notices =
        [
            "in 2",
            "in 1",
            "in 0",
            "",
            .. Enumerable.Range(0, 10).Reverse().Select(t => $"for {t}"),
            "",
        ];
        Assert.Equal(notices, LavaRun.Mode.notices);
        Assert.Equal(FloorLava.targetMove.Position.Y, FloorLava.Transform.Position.Y, 3);
        Assert.Equal((1, GameState.PreGame), (LavaRun.Mode.wins, LavaRun.Hub.GetGameState));
        // Three more seconds show that the win is not raised a second time.
        run.Play(3f);
        Assert.Equal(1, wins);
    }

    /// <summary>
    /// Both deaths take the default case of the switch below; they differ only in the moment at
    /// which they strike.
    /// </summary>
    public static TheoryData<string> Interruptions() => ["death", "death in the hold", "home", "switched off"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_floor_lava_never_wins(string interruption)
    {
        UseTimes(notice: 1, lavaTime: 4);
        run.Open(GameType.TheLava2, 2);
        var lava = FloorLava;
        // Mid-rise, or just after it, in the second before the win.
        if (interruption == "death in the hold")
            run.Until(() => lava.Transform.Position.Y == lava.targetMove.Position.Y, seconds: 12f);
        else
            run.Play(7.5f);
        var height = lava.Transform.Position.Y;

        switch (interruption)
        {
            case "home":
                LavaRun.Hub.OnHome();
                break;
            case "switched off":
                lava.SetObjectActive(false);
                break;
            default:
                // A real death shows both in the mode's flag and as an event, so both are given
                // here.
                LavaRun.Mode.IsPlayerDead = true;
                EventManager.Instance.Raise(new PlayerDieEvent());
                break;
        }
        run.Play(8f);

        Assert.Equal((0, 0), (wins, LavaRun.Mode.wins));
        // Going home leaves the level, so the height is compared only where the map stays in play.
        if (interruption != "home")
            Assert.Equal(height, lava.Transform.Position.Y);
    }

    [Fact]
    public void A_path_bot_without_a_path_stands_where_it_is()
    {
        run.Open(GameType.TheLava, 1);
        var bot = LavaRun.Bots[0];
        // Emptied before Go, so the bot starts moving with nothing to follow.
        bot.paths = [];
        var where = bot.Transform.Position;

        LavaRun.Go();
        run.Play(4f);

        Assert.Equal(AiState.Move, LavaRun.StateOf(bot));
        // Heights are levelled out first, so only a sideways drift counts.
        Assert.InRange(Vector3.Distance(where.WithY(0f), bot.Transform.Position.WithY(0f)), 0f, 0.3f);
    }

    /// <summary>
    /// Must run before Open. Asking for the mode comes first because the rows are filled at its
    /// installation, and each row is replaced by a changed copy so that the times hold for
    /// whichever arena is opened.
    /// </summary>
    private static void UseTimes(int notice, int lavaTime)
    {
        LavaRun.Hub.ModeOf(GameType.TheLava2);
        LavaRun.Config.delayTimeLava2Start = notice;
        var rows = GameManager.Instance.rawLevelLavaData2.rawLevelTheLava2s;
        for (var i = 0; i < rows.Count; i++)
            rows[i] = rows[i] with { LavaLifeTime = lavaTime };
    }
}
