using Playtest.Driving;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;
using Tenfold.Game.MiniGames.Survival.ColorBlockRun;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using Tenfold.Tests.MiniGames.ColorBlocks;

namespace Tenfold.Tests.MiniGames;

/// <summary>The same inputs give the same play whether the host draws 30, 60 or 144 frames a second.</summary>
public sealed class FrameRateTests
{
    private static readonly int[] Rates = [30, GameDriver.DefaultFrameRate, 144];

    private static ColorBlockRunMapControllerRefactor Map => ColorBlockRunMapControllerRefactor.Instance;

    /// <summary>The round's clock, which starts once the ready-and-go is over and the start wall is down.</summary>
    private static CountDownProcessPause Clock => UIMainManager.Instance.inGameColorBlockRunPanel.gameTimeCountDown;

    private static readonly Dictionary<string, Func<ColorLevel, float>> Measures = new()
    {
        ["run distance"] = level => RunDistance(level.Driver),
        ["jump height"] = level => Jump(level.Driver).Height,
        ["jump seconds"] = level => Jump(level.Driver).Seconds,
        ["bot progress"] = BotProgress,
    };

    /// <summary>Each measure, and how far apart the rates may put it.</summary>
    public static TheoryData<string, float> Tolerances =>
        new()
        {
            // Metres of a 7 m run: a second of frames may hold one physics step more or less at some rates.
            { "run distance", 0.15f },
            { "jump height", 0.05f },
            // A frame of the slowest rate, in which the landing is seen.
            { "jump seconds", 1f / 30f },
            // Grid cells, summed over the bots.
            { "bot progress", 1f },
        };

    [Theory]
    [MemberData(nameof(Tolerances))]
    public void Play_measures_the_same_at_every_frame_rate(string measure, float tolerance)
    {
        var results = Rates.Select(rate => Measure(measure, rate)).ToList();
        var spread = results.Max() - results.Min();

        Assert.True(
            spread <= tolerance,
            $"{measure} at {string.Join(", ", Rates)} frames a second: {string.Join(", ", results)}"
        );
    }

    [Fact]
    public void An_attacker_turns_to_its_target_as_fast_at_every_frame_rate()
    {
        using var simulation = new Simulation();
        var left = Rates.Select(AngleLeftAfterTurning).ToList();

        Assert.True(
            left.Max() - left.Min() <= 0.5f,
            $"Degrees left to turn at {string.Join(", ", Rates)} frames a second: {string.Join(", ", left)}"
        );
    }

    [Fact]
    public void An_ai_thinks_as_often_at_every_frame_rate()
    {
        const float Seconds = 60f;
        var checks = Rates.Select(rate => ChecksIn(Seconds, rate)).ToList();
        var expected = Seconds / CheckCounter.Interval;

        Assert.True(
            checks.TrueForAll(count => count >= expected - 1f && count <= expected),
            $"Checks in a minute at {string.Join(", ", Rates)} frames a second: {string.Join(", ", checks)}"
        );
    }

    private static float ChecksIn(float seconds, int rate)
    {
        var state = new FSM("Mind").AddState(0)!;
        var counter = new CheckCounter(state);
        for (var frame = 0; frame < (int)MathF.Round(seconds * rate); frame++)
            counter.OnUpdate(1f / rate);
        return counter.Checks;
    }

    /// <summary>A sixth of a second of a quarter turn: a whole number of frames at each rate.</summary>
    private static float AngleLeftAfterTurning(int rate)
    {
        const float TurnSeconds = 1f / 6f;
        const float RotateSpeed = 10f;
        var attacker = new SceneObject("Attacker").Transform;
        var target = new SceneObject("Target").Transform;
        target.Position = Vector3.UnitX * 5f;
        for (var frame = 0; frame < (int)MathF.Round(TurnSeconds * rate); frame++)
            Facing.TurnToward(attacker, target, RotateSpeed, 1f / rate);
        var cos = Math.Clamp(Vector3.Dot(attacker.Forward, Vector3.UnitX), -1f, 1f);
        return MathF.Acos(cos) * Scalar.RadiansToDegrees;
    }

    private static float Measure(string measure, int rate)
    {
        using var level = new ColorLevel(GameType.ColorBlockRun, frameRate: rate);
        level.Pilot.IsIdle = true;
        level.Driver.WaitUntil(() => Clock.State == ProcessState.STARTED);
        return Measures[measure](level);
    }

    /// <summary>How far a second of the stick held sideways carries the player across the start deck.</summary>
    private static float RunDistance(GameDriver driver)
    {
        var player = driver.Hub._playerController!.Transform;
        var start = player.Position;
        driver.Input.LeftStick = Vector2.UnitX;
        driver.Wait(1f);
        driver.Input.LeftStick = Vector2.Zero;
        driver.Wait(0.2f);
        return (player.Position - start).Flat().Length();
    }

    /// <summary>The top of a standing jump, and the time from the press back to the ground.</summary>
    private static (float Height, float Seconds) Jump(GameDriver driver)
    {
        var player = driver.Hub._playerController!;
        var ground = player.Transform.Position.Y;
        var (top, seconds) = (ground, 0f);
        driver.Input.Set(Key.Space, true);
        do
        {
            driver.Step();
            driver.Input.Set(Key.Space, false);
            seconds += driver.FrameSeconds;
            top = MathF.Max(top, player.Transform.Position.Y);
        } while ((player.IsJump || player.Transform.Position.Y > ground + 0.01f) && seconds < 5f);
        return (top - ground, seconds);
    }

    /// <summary>The grid cells that the bots have walked through when the first round's clock runs out.</summary>
    private static float BotProgress(ColorLevel level)
    {
        level.Driver.WaitUntil(() => Clock.State != ProcessState.STARTED, 30f);
        var cells = 0f;
        foreach (var bot in Map.bots)
            cells += MathF.Max(
                0f,
                MathF.Round((bot.Transform.Position.Z - Map.vtPosStartBlock.Z) / ColorGrid.Spacing) + 1f
            );
        return cells;
    }

    private sealed class CheckCounter(FSMState owner) : IntervalCheckFSMAction(owner)
    {
        public const float Interval = DefaultInterval;

        public int Checks { get; private set; }

        protected override void OnIntervalUpdate() => Checks++;
    }
}
