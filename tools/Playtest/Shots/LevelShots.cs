using Playtest.Modes;

namespace Playtest.Shots;

/// <summary>Every row of every mode, in play.</summary>
internal sealed class LevelShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        Autopilot
            .Modes.SelectMany(Row.Of)
            .Select(row => new Shot($"level-{row}", studio => Play(studio, row), row.Mode));

    private static void Play(Studio studio, Row row)
    {
        var pilot = Autopilot.Open(studio.Driver.Launch(), row.Mode, row.Index);
        pilot.Run(pilot.ShotSeconds);
        // The pilots steer with the pad's stick; a key press brings the caps back to the keys.
        studio.Driver.Press(Key.LeftShift);
        studio.Capture();
    }
}
