/*
 * Plays lava rounds with the bots and checks that those on a path survive, and that a dead one
 * stays dead. LavaRun opens a map by its number and Go starts the round; Within then plays on
 * until a condition holds or the time is up, and tells which. The climb and arena theories run
 * once for each map, while the last one stages a death at three different moments.
 */
using Tenfold.Content.Maps.Lava;
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;
using RisingLava = Tenfold.Game.MiniGames.Survival.TheLava.Lava;

namespace Tenfold.Tests.MiniGames.Lava;

public sealed class LavaBotTests : IDisposable
{
    /// <summary>
    /// The limit, in simulated seconds, for a whole climb or arena round, so a stuck bot fails the
    /// test instead of holding it up forever.
    /// </summary>
    private const float LongestClimb = 90f;

    private readonly LavaRun run = new();

    public static TheoryData<int> EveryClimb() => [.. Enumerable.Range(1, LavaCourses.Count)];

    public static TheoryData<int> EveryArena() => [.. Enumerable.Range(1, LavaArenas.Count)];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(EveryClimb))]
    public void Path_bots_climb_a_course_to_its_goal_ahead_of_the_lava(int number)
    {
        run.Open(GameType.TheLava, number);
        var climbers = LavaRun.Bots.Where(bot => bot.IsPathBot).ToList();

        LavaRun.Go();

        // On failure the message names each bot that hasn't won, with its index on the path, the
        // path's length and its position, which shows where the course stops it.
        Assert.True(
            run.Within(LongestClimb, () => climbers.TrueForAll(bot => LavaRun.StateOf(bot) == AiState.Win)),
            $"Stuck: {string.Join(", ", climbers.Where(b => LavaRun.StateOf(b) != AiState.Win).Select(b => $"{b.SceneObject.Name} at {b.PathIndex}/{b.paths.Count} {b.Transform.Position}"))}"
        );
        // The end of the first climber's path serves as the goal for all, so the paths of one
        // course must finish within three units of each other.
        var goal = climbers[0].paths[^1].Transform.Position;
        Assert.All(climbers, bot => Assert.InRange(Vector3.Distance(bot.Transform.Position, goal), 0f, 3f));
        Assert.All(climbers, bot => Assert.False(bot.IsDie()));
    }

    [Theory]
    [MemberData(nameof(EveryArena))]
    public void Path_bots_reach_a_safe_top_of_an_arena_and_outlast_the_floor_lava(int number)
    {
        run.Open(GameType.TheLava2, number);
        var climbers = LavaRun.Bots.Where(bot => bot.IsPathBot).ToList();

        LavaRun.Go();

        Assert.True(run.Within(LongestClimb, () => LavaRun.Mode.wins > 0), "The floor lava never ended.");
        Assert.All(climbers, bot => Assert.Equal(AiState.Win, LavaRun.StateOf(bot)));
        Assert.All(climbers, bot => Assert.False(bot.IsDie(), $"{bot.SceneObject} died on its way."));
        // At least one bot must have died, or the climbers' survival would prove nothing about the
        // lava.
        Assert.Contains(LavaRun.Bots, bot => bot.IsDie());
    }

    public static TheoryData<string> Moments() => ["waiting", "jumping", "climbing"];

    /// <summary>Map 4 starts with a ladder and has jumps later; its fourth bot waits longest at the start.</summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void A_bot_that_dies_while_it_waits_jumps_or_climbs_stays_dead(string moment)
    {
        run.Open(GameType.TheLava, 4);
        var deaths = new List<string>();
        // Listens before the round starts, so that no death is missed.
        EventManager.Instance.AddListener<BotDieEvent>(e => deaths.Add(e.Name));
        var bots = LavaRun.Bots.Where(bot => bot.IsPathBot).ToList();
        LavaRun.Go();

        BotLava? victim = null;
        // The condition also stores the bot it finds, so the victim is the first one seen at the
        // wanted moment.
        Assert.True(
            run.Within(LongestClimb, () => (victim = bots.Find(bot => IsAt(bot, moment))) is not null),
            $"No bot was ever {moment}."
        );
        var lava = run.Simulation.Scenes.FindAll<RisingLava>()[0];
        // The lava is stopped and then laid one unit above the victim's position, so it dies here
        // and now and not when the rising level gets there.
        lava.isStart = false;
        lava.Transform.Position = victim!.Transform.Position + Vector3.UnitY;
        run.Play(0.1f);
        // Taken a moment after the death. Any wait, tween or path left running would show within
        // the next six seconds as a changed index or position.
        var (where, index) = (victim.Transform.Position, victim.PathIndex);
        run.Play(6f);

        Assert.Equal((AiState.Die, true), (LavaRun.StateOf(victim), victim.IsDie()));
        Assert.Equal(index, victim.PathIndex);
        Assert.InRange(Vector3.Distance(where, victim.Transform.Position), 0f, 0.01f);
        Assert.False(Tweens.IsTweening(victim));
        Assert.False(victim.ActionControl.pathFinder.canMove);
        // Counts by name, so other bots may die too, but the victim must be reported exactly once.
        Assert.Single(deaths, name => name == victim.botName.Value);
    }

    private static bool IsAt(BotLava bot, string moment)
    {
        var ai = (BotLavaAiBehaviour?)bot.Behaviour.AiBehaviour;
        // A wait counts only with more than a second of it left to run. The last case is the jump:
        // the bot is in its move state but not on a ladder, and a tween carries it while its path
        // finder stands still. A bot without its lava behaviour matches neither climbing nor
        // jumping, as null equals neither true nor false.
        return moment switch
        {
            "waiting" => LavaRun.StateOf(bot) == AiState.Idle && bot.waitTimeMove > 1f,
            "climbing" => ai?.moveAction.isMoveClimb == true,
            _ => LavaRun.StateOf(bot) == AiState.Move
                && ai?.moveAction.isMoveClimb == false
                && !bot.ActionControl.pathFinder.canMove
                && Tweens.IsTweening(bot),
        };
    }
}
