using System.Text.Json;
using System.Text.Json.Nodes;
using Playtest.Driving;
using Tarnwick.Engine.Navigation;

namespace Playtest.Modes;

/// <summary>
/// Plays one level of a mini-game. It may read the world, but acts only through the input snapshot. Every subclass in
/// this tool is found by the verbs, and made afresh for each level.
/// </summary>
public abstract class Autopilot
{
    private const float CornerReach = 0.35f;
    private const float PathRefreshSeconds = 0.25f;

    private readonly List<Vector3> corners = [];
    private readonly List<Key> tapped = [];
    private readonly List<Key> toRelease = [];
    private readonly Dictionary<Key, Key> heldPads = [];
    private float pathSearchedAt = float.MinValue;

    public static IReadOnlyList<GameType> Modes { get; } =
    [.. Catalog.Of<Autopilot>().Select(pilot => pilot.Mode).Order()];

    public abstract GameType Mode { get; }

    /// <summary>Seconds after which a level counts as never ending.</summary>
    public virtual float TimeLimit => 300f;

    /// <summary>The row that the benchmark plays; by default the last.</summary>
    public virtual int? HeaviestLevel => null;

    /// <summary>How long a level is played before its picture is taken.</summary>
    public virtual float ShotSeconds => 8f;

    /// <summary>Whether a player who does nothing may wait for ever, as on a course with no clock.</summary>
    public virtual bool IdlingNeverEnds => false;

    /// <summary>Null while the level goes on.</summary>
    public virtual Outcome? Outcome =>
        IsShowing("WinPanel") ? Playtest.Modes.Outcome.Win
        : IsShowing("LosePanel") ? Playtest.Modes.Outcome.Lose
        : null;

    /// <summary>Since the map came in.</summary>
    public float Seconds { get; private set; }

    /// <summary>An idle pilot gets the level started, and then touches nothing.</summary>
    public bool IsIdle { get; set; }

    /// <summary>Plays as someone new to the mode would: straight for the nearest goal, heeding no danger.</summary>
    public bool IsNewcomer
    {
        get;
        set =>
            field =
                !value || HasNewcomerStyle
                    ? value
                    : throw new ArgumentException($"{Mode} has no newcomer's style of play.");
    }

    /// <summary>Whether this mode's pilot knows how a newcomer plays.</summary>
    protected virtual bool HasNewcomerStyle => false;

    /// <summary>Presses, for each key, the gamepad button of the on-screen button that the key would press.</summary>
    public bool UsesPad { get; set; }

    protected GameDriver Driver { get; private set; } = null!;
    protected InputSnapshot Input => Driver.Input;

    /// <summary>Opens the level (counted from 0) from the menu, and returns the mode's pilot at its controls.</summary>
    public static Autopilot Open(GameDriver driver, GameType mode, int level)
    {
        var pilot = For(mode);
        pilot.Driver = driver;
        driver.OpenMode(mode, pilot.Prepare(driver, level));
        pilot.Begin();
        return pilot;
    }

    public static Autopilot For(GameType mode) =>
        Catalog.Of<Autopilot>().FirstOrDefault(pilot => pilot.Mode == mode)
        ?? throw new ArgumentException($"{mode} has no autopilot.");

    /// <summary>The number of rows in a mode's level table.</summary>
    public static int RowsOf(GameType mode)
    {
        using var driver = new GameDriver().Launch();
        return For(mode).RowsIn(driver.Hub.ModeOf(mode));
    }

    /// <summary>The rows that the verbs play; by default those of the mode's one table.</summary>
    protected virtual int RowsIn(MiniGameParent mode) => mode.RowCount;

    /// <summary>Readies the game for a row before its level opens, and returns the level to open.</summary>
    protected virtual int Prepare(GameDriver driver, int row) => row;

    /// <summary>Plays until the level ends or has lasted <paramref name="untilSeconds"/>, by default the time limit.</summary>
    public Outcome Run(float? untilSeconds = null)
    {
        while (Outcome is null && Seconds < (untilSeconds ?? TimeLimit))
            Step();
        return Outcome ?? Playtest.Modes.Outcome.Timeout;
    }

    public void Step()
    {
        Watch();
        if (!IsIdle)
            Play();
        Driver.Step();
        Seconds += Driver.FrameSeconds;
        toRelease.Clear();
        toRelease.AddRange(tapped);
        tapped.Clear();
        foreach (var key in toRelease)
            Input.Set(key, false);
    }

    /// <summary>A level's line of the report, with what the pilot saw of the level added, if anything.</summary>
    public object Noted(object line)
    {
        var notes = new JsonObject();
        Note(notes);
        if (notes.Count == 0)
            return line;
        var noted = JsonSerializer.SerializeToNode(line, JsonSerializerOptions.Web)!.AsObject();
        foreach (var (name, value) in notes)
            noted[name] = value?.DeepClone();
        return noted;
    }

    /// <summary>What the pilot saw of the level, for its line of the report.</summary>
    protected virtual void Note(JsonObject notes) { }

    /// <summary>Once, when the map is in: find things, and click through whatever stands before the level.</summary>
    protected virtual void Begin() { }

    /// <summary>Before every frame.</summary>
    protected abstract void Play();

    /// <summary>Before every frame, idle or not: notes what the level shows.</summary>
    protected virtual void Watch() { }

    /// <summary>Tilts the left stick so as to move this way in the world; zero lets go.</summary>
    protected void Steer(Vector3 direction, float tilt = 1f)
    {
        var cameraYaw = Camera.Main?.Transform.Angles.Y ?? 0f;
        var local = Rotations.FromYaw(-cameraYaw).Rotate(direction.Flat().Normalized());
        Input.LeftStick = new Vector2(local.X, local.Z) * tilt;
    }

    /// <summary>Steers straight for a point, and lets go and returns true once within reach of it.</summary>
    protected bool GoTo(Vector3 from, Vector3 to, float reach = 0.3f)
    {
        var hasArrived = (to - from).Flat().Length() <= reach;
        Steer(hasArrived ? Vector3.Zero : to - from);
        return hasArrived;
    }

    /// <summary>Like <see cref="GoTo"/>, but by the map's navigation.</summary>
    protected bool FollowPath(Vector3 from, Vector3 to, float reach = 0.5f)
    {
        if (Vector3.Distance(from, to) <= reach)
            return GoTo(from, to, reach);

        if (Seconds - pathSearchedAt >= PathRefreshSeconds)
        {
            pathSearchedAt = Seconds;
            corners.Clear();
            NavWorld.Current.Grid?.FindPath(from, to, corners);
        }
        while (corners.Count > 0 && (corners[0] - from).Flat().Length() < CornerReach)
            corners.RemoveAt(0);
        Steer((corners.Count > 0 ? corners[0] : to) - from);
        return false;
    }

    /// <summary>Presses a key for this frame. Tapping every frame presses it every other one.</summary>
    protected void Tap(Key key)
    {
        if (!UsesPad)
            TapControl(key);
        else if (PadOf(key) is { } pad)
            TapControl(pad);
    }

    /// <summary>Holds a key, or its on-screen button's pad button, for a frame and lets it go for another.</summary>
    protected void PressOnce(Key key)
    {
        if (!UsesPad)
            Driver.Press(key);
        else if (PadOf(key) is { } pad)
            Driver.Press(pad);
    }

    protected void Hold(Key key, bool isHeld)
    {
        if (!UsesPad)
        {
            Input.Set(key, isHeld);
            return;
        }
        if (heldPads.Remove(key, out var held))
            Input.Set(held, false);
        if (isHeld && PadOf(key) is { } pad)
            Input.Set(heldPads[key] = pad, true);
    }

    private void TapControl(Key key)
    {
        if (toRelease.Contains(key))
            return;

        Input.Set(key, true);
        tapped.Add(key);
    }

    /// <summary>The gamepad button of the usable on-screen button that this key presses, if there is one.</summary>
    private Key? PadOf(Key key)
    {
        foreach (var widget in Driver.Simulation.Service<CanvasSystem>().Shown)
        {
            if (widget is Button { IsUsable: true } button && button.Key == key)
                return button.PadKey;
        }
        return null;
    }

    private bool IsShowing(string panel) =>
        Driver
            .Ui.SceneObject.FindAllInChildren<BaseUI>()
            .Exists(each => each.GetType().Name == panel && each.IsVisible());
}
