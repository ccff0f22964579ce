namespace Tenfold.Tests;

/// <summary>Runs a simulation frame by frame, as the host does, for the harnesses that play the game in a test.</summary>
internal static class SimulationSteps
{
    public const float Sixtieth = 1f / 60f;

    /// <summary>Steps until the condition holds, and fails the test once the game time passes the limit.</summary>
    /// <returns>The game time that it took.</returns>
    public static float StepUntil(
        this Simulation simulation,
        Func<bool> condition,
        float seconds,
        InputSnapshot? input = null,
        float frame = Sixtieth
    )
    {
        var time = 0f;
        for (; !condition(); time += frame)
        {
            Assert.True(time < seconds, "The game never got there.");
            simulation.Step(frame, input);
        }
        return time;
    }

    public static void StepFor(
        this Simulation simulation,
        float seconds,
        InputSnapshot? input = null,
        float frame = Sixtieth,
        Action? eachFrame = null
    )
    {
        for (var time = 0f; time < seconds; time += frame)
        {
            simulation.Step(frame, input);
            eachFrame?.Invoke();
        }
    }

    /// <summary>Holds a key for a frame, and lets it go for another.</summary>
    public static void Press(this Simulation simulation, InputSnapshot input, Key key)
    {
        input.Set(key, true);
        simulation.StepFor(Sixtieth, input);
        input.Set(key, false);
        simulation.StepFor(Sixtieth, input);
    }
}
