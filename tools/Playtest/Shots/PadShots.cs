using Playtest.Modes;

namespace Playtest.Shots;

/// <summary>The first level of every mode played with the gamepad, so that the caps show its buttons; and the lose card.</summary>
internal sealed class PadShots : IShotSet
{
    private const float SettleSeconds = 0.6f;
    private const float ResultSeconds = 4f;

    public IEnumerable<Shot> Shots =>
        [
            .. Autopilot.Modes.Select(mode => new Shot($"pad-{mode}", studio => Play(studio, mode), mode)),
            new("pad-pause", Pause, GameType.TheAvalanche),
            new("pad-win", studio => Result(studio, new GameWinEvent()), GameType.ColorBlockRun),
            new("pad-lose", studio => Result(studio, new PlayerDieEvent()), GameType.ColorBlockRun),
        ];

    private static void Play(Studio studio, GameType mode)
    {
        var pilot = Autopilot.Open(studio.Driver.Launch(), mode, 0);
        pilot.UsesPad = true;
        pilot.Run(pilot.ShotSeconds);
        // A nudge of the pad's stick, in case the pilot has had nothing to press yet.
        studio.Driver.Input.LeftStick = Vector2.UnitX;
        studio.Driver.Step();
        studio.Capture();
    }

    private static void Result(Studio studio, GameEvent outcome)
    {
        var driver = studio.Driver.Launch();
        var pilot = Autopilot.Open(driver, GameType.ColorBlockRun, 1);
        pilot.Run(pilot.ShotSeconds);
        EventManager.Instance.Raise(outcome);
        driver.Wait(ResultSeconds);
        driver.Press(Key.PadDown);
        studio.Capture();
    }

    private static void Pause(Studio studio)
    {
        var driver = studio.Driver.Launch();
        var pilot = Autopilot.Open(driver, GameType.TheAvalanche, 1);
        pilot.Run(pilot.ShotSeconds);
        driver.Press(Key.PadStart);
        driver.Wait(SettleSeconds);
        studio.Capture();
    }
}
