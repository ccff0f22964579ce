using Playtest.Driving;

namespace Playtest.Verbs;

/// <summary>Clicks, drags, strikes keys and switches away at random. An exception or a broken invariant ends its run.</summary>
public sealed class Monkey(GameDriver driver, int seed, IReadOnlyList<GameType> modes)
{
    private const float SecondsBetweenTripsHome = 45f;

    /// <summary>Spent in the menu before a trip into a mode, so that the menu's own panels get their share.</summary>
    private const float MenuSecondsBeforeMode = 10f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Vector2[] ScreenSizes = [new(1280f, 720f), new(960f, 720f), new(2560f, 1080f)];

    private readonly Random dice = new(seed);
    private readonly List<BaseUI> panels = [];

    public long Frames => driver.Simulation.Clock.Frame;

    /// <summary>The panels that it has seen open, by name, so a run shows which screens it reached.</summary>
    public SortedSet<string> PanelsSeen { get; } = [];

    /// <summary>The buttons that it has clicked, by name.</summary>
    public HashSet<string> ButtonsPressed { get; } = [];

    /// <summary>The mini-games whose levels it got into play.</summary>
    public SortedSet<GameType> ModesPlayed { get; } = [];

    public void Run(float seconds)
    {
        var profile = driver.Profile;
        driver.Stepped += () =>
        {
            if (profile.Gold < 0)
                throw new InvalidOperationException($"Gold fell to {profile.Gold}.");
            NoteOpenPanels();
            if (driver.Hub.IsInMode && !driver.Hub.IsChangingMap && driver.Hub.GetGameState == GameState.InGame)
                ModesPlayed.Add(driver.Hub.GetGameType);
        };

        for (var (trip, start) = (0, Frames); (Frames - start) * driver.FrameSeconds < seconds; trip++)
        {
            var tripEnd = Frames + MathF.Min(SecondsBetweenTripsHome, seconds) / driver.FrameSeconds;
            // Left to itself it would seldom afford a locked mode, so most trips go on inside one.
            if (trip % (modes.Count + 1) is var turn and > 0)
            {
                ActUntil(Frames + MenuSecondsBeforeMode / driver.FrameSeconds);
                driver.GoHome();
                driver.OpenMode(modes[turn - 1], dice.Next(driver.Hub.ModeOf(modes[turn - 1]).RowCount));
            }
            // A mode builds its panels when it is first installed.
            panels.Clear();
            panels.AddRange(driver.Simulation.Scenes.FindAll<BaseUI>());
            ActUntil(tripEnd);
            driver.GoHome();
        }
    }

    private void ActUntil(float frame)
    {
        while (Frames < frame)
            Act();
    }

    private void NoteOpenPanels()
    {
        foreach (var panel in panels)
            if (panel.SceneObject.Exists() && panel.IsVisible())
                PanelsSeen.Add(panel.SceneObject.Name);
    }

    private void Act()
    {
        Action act = dice.Next(100) switch
        {
            < 25 => ClickAButton,
            < 35 => () => driver.ClickAt(AnyPoint()),
            < 45 => Drag,
            < 60 => () => driver.Press(Keys[dice.Next(Keys.Length)]),
            < 70 => () => driver.Input.Set(Keys[dice.Next(Keys.Length)], dice.Next(2) == 0),
            < 88 => () => (driver.Input.LeftStick, driver.Input.RightStick) = (AnyTilt(), AnyTilt()),
            < 92 => () => driver.Input.Wheel = dice.Next(-3, 4),
            < 96 => driver.Input.ReleaseAll,
            < 99 => SwitchAway,
            _ => () => driver.Input.ScreenSize = ScreenSizes[dice.Next(ScreenSizes.Length)],
        };
        act();
        driver.Step(dice.Next(4) == 0 ? dice.Next(90) : dice.Next(6));
    }

    private void ClickAButton()
    {
        if (driver.Buttons is not { Count: > 0 } buttons)
            return;

        // Half the time it prefers a button it has never pressed, so that the rare ones (a menu corner's calendar)
        // are reached too, and not only the many tiles around them.
        var fresh = buttons.FindAll(target => !ButtonsPressed.Contains(target.Name));
        var from = fresh.Count > 0 && dice.Next(2) == 0 ? fresh : buttons;
        var button = from[dice.Next(from.Count)];
        ButtonsPressed.Add(button.Name);
        var centre = button.Centre;
        for (var clicks = dice.Next(1, 3); clicks > 0; clicks--)
            driver.ClickAt(centre);
    }

    private void Drag()
    {
        var (from, to, frames) = (AnyPoint(), AnyPoint(), dice.Next(2, 30));
        for (var frame = 0; frame <= frames; frame++)
        {
            driver.Input.Pointer = Vector2.Lerp(from, to, frame / (float)frames);
            driver.Input.Set(Key.Mouse, frame < frames);
            driver.Step();
        }
    }

    private void SwitchAway()
    {
        driver.Simulation.SetPaused(true);
        driver.Calendar.Advance(dice.Next(5) == 0 ? TimeSpan.FromDays(1).TotalSeconds : dice.Next(120));
        driver.Input.ReleaseAll();
        driver.Simulation.SetPaused(false);
    }

    private Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * driver.Input.ScreenSize;

    private Vector2 AnyTilt() =>
        new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f).Normalized() * dice.Next(2);
}
