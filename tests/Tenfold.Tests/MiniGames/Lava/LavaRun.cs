using Tenfold.Content;
using Tenfold.Content.Maps.Lava;
using Tenfold.Content.Modes;
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;
using Tenfold.Game.MiniGames.Survival.TheLava2;

namespace Tenfold.Tests.MiniGames.Lava;

/// <summary>
/// The game with both lava modes stood in by small controllers that load the real maps, place a stand-in player and
/// note what the maps ask of their mode.
/// </summary>
internal sealed class LavaRun : IDisposable
{
    private const float Frame = 1f / 60f;

    public LavaRun()
    {
        Simulation = new Simulation(new SimulationOptions());
        TenfoldGame.Start(Simulation, [new Entry(GameType.TheLava), new Entry(GameType.TheLava2)]);
        // The pattern also fails on null, so this waits both for the manager to exist and for it
        // to be unstuck.
        Until(() => GameManager.Instance is { IsStuck: false }, seconds: 2f);
    }

    public Simulation Simulation { get; }
    public static GameController Hub => GameController.Instance;
    public static TestLavaMode Mode => (TestLavaMode)Hub.Mode;
    public static GameConfig Config => GameManager.Instance.gameConfig;

    /// <summary>Plays the level that shows map <paramref name="number"/>, and waits until its bots are all in.</summary>
    public LavaRun Open(GameType type, int number, Action<SceneObject>? alter = null)
    {
        ((TestLavaMode)Hub.ModeOf(type)).alter = alter;
        // Maps count from 1 and levels from 0. The mode loads whatever MapId the row holds, so
        // this shows the wanted map only while row number - 1 carries that number.
        GameManager.Instance.PlayerProfile.SetThemeLevel(type, number - 1);
        Hub.LoadLevel(type);
        Until(() => Hub.GetGameState == GameState.InGame && !Hub.IsChangingMap);
        // This time also runs on the lava's delays, so tests that time the lava have to add it to
        // their own.
        Play(1.6f);
        return this;
    }

    /// <summary>
    /// The two maps have separate controllers, so the game type in play decides which one to ask.
    /// </summary>
    public static List<BotLava> Bots =>
        Hub.GetGameType == GameType.TheLava ? LavaMapController.Instance.bots : Lava2MapController.Instance.bots;

    /// <summary>
    /// A bot that has no AI behaviour yet counts as idle.
    /// </summary>
    public static AiState StateOf(BotLava bot) => bot.Behaviour.AiBehaviour?.GetCurrentState() ?? AiState.Idle;

    /// <summary>
    /// Starts the map's action directly, since the test mode stores the count-down's callback
    /// without running it.
    /// </summary>
    public static void Go()
    {
        if (Hub.GetGameType == GameType.TheLava)
            LavaMapController.Instance.GameStartAction();
        else
            Lava2MapController.Instance.GameStartAction();
    }

    public LavaRun Until(Func<bool> condition, float seconds = 5f)
    {
        Simulation.StepUntil(condition, seconds);
        return this;
    }

    /// <summary>True if the condition came about within the time.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        // Checks before each step and once more after the last, so a condition met by the final
        // step still counts.
        for (var time = 0f; time < seconds; time += Frame)
        {
            if (condition())
                return true;
            Simulation.Step(Frame);
        }
        return condition();
    }

    public void Play(float seconds) => Simulation.StepFor(seconds);

    public void Dispose() => Simulation.Dispose();

    private sealed class Entry(GameType type) : ModeEntry
    {
        public override GameType Type => type;
        /// <summary>
        /// A single-pixel picture, enough to satisfy the base class.
        /// </summary>
        public override Sprite TilePicture { get; } = new BitmapSprite(1, 1, () => [0]);

        public override MiniGameParent Install(ModeSetup setup)
        {
            // Has to come before the mode is used, because its level count, map name and lava
            // lifetime are all read from these tables.
            LavaTables.Fill(setup.Manager);
            if (type == GameType.TheLava)
                setup.Maps(LavaMapScenes.ClimbPrefix, LavaMapScenes.Climbs);
            else
                setup.Maps(LavaMapScenes.ArenaPrefix, LavaMapScenes.Arenas);
            return new TestLavaMode(type);
        }
    }
}

/// <summary>Loads row <see cref="MiniGameParent.lv"/>'s map, and plays the mode's part towards it.</summary>
internal sealed class TestLavaMode(GameType type) : MiniGameParent, ILavaClimbMode, IFloorLavaMode
{
    /// <summary>Changes each map once it is in, before it starts.</summary>
    public Action<SceneObject>? alter;

    /// <summary>
    /// Made on the first map load and kept for later ones.
    /// </summary>
    public SceneObject? Player;
    public Action? start;
    public readonly List<string> notices = [];
    public int wins;
    /// <summary>
    /// Stays null until a map first reports, which tells no report apart from a report of no
    /// danger.
    /// </summary>
    public bool? warning;

    public SceneObject? PlayerObject => Player;
    public bool IsPlayerDead { get; set; }
    /// <summary>
    /// Read from the table at each call, so a row that a test has replaced takes effect.
    /// </summary>
    public int LavaLifeTime => GameManager.Instance.rawLevelLavaData2.rawLevelTheLava2s[lv].LavaLifeTime;

    protected override int LevelCount =>
        type == GameType.TheLava
            ? GameManager.Instance.rawLevelLavaData.rawLevelTheLavas.Count
            : GameManager.Instance.rawLevelLavaData2.rawLevelTheLava2s.Count;

    /// <summary>
    /// Joins the prefix and the row's MapId; a climb at level 0 whose row holds map 1 gives
    /// LavaMap_1.
    /// </summary>
    protected override string MapName =>
        type == GameType.TheLava
            ? $"{LavaMapScenes.ClimbPrefix}{GameManager.Instance.rawLevelLavaData.rawLevelTheLavas[lv].MapId}"
            : $"{LavaMapScenes.ArenaPrefix}{GameManager.Instance.rawLevelLavaData2.rawLevelTheLava2s[lv].MapId}";

    /// <summary>
    /// The map just loaded is the last in the list of scenes. It is altered before the player is
    /// placed, so a changed spawn point would be followed.
    /// </summary>
    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        alter?.Invoke(Simulation.Current.Scenes.Loaded[^1].Roots[0]);
        Player ??= new SceneObject("Stand-in player");
        Player.SetActive(false);
        Player.Transform.Position =
            type == GameType.TheLava
                ? LavaMapController.Instance.posSpawnPlayer.Position
                : Lava2MapController.Instance.posSpawnPlayer.Position;
    }

    /// <summary>
    /// Only keeps the callback; no count-down runs here.
    /// </summary>
    public void StartCountDown(Action start) => this.start = start;

    public void SetActiveWarning(bool isActive) => warning = isActive;

    /// <summary>
    /// The prefixes "in" and "for" let one list keep the order of both counts.
    /// </summary>
    public void SetText1(int t) => notices.Add($"in {t}");

    public void SetText2(int t) => notices.Add($"for {t}");

    public void SetTextEmpty() => notices.Add("");

    public void HidePanel() { }

    /// <summary>
    /// Counts the calls without ending the level, so a repeated win would show.
    /// </summary>
    public void SetWinLava() => wins++;

    protected override void ClosePanels() { }
}
