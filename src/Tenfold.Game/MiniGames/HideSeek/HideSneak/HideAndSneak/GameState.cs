/*
 * Steps one round through its phases, with gameType choosing what each frame does. The wait ends
 * when the roulette panel is off; StartWave then spawns the bots once and counts the head start
 * down, and Hunt runs the clock until a side wins. The win states repeat Won each frame. The hider
 * and seeker lists feed the panels' counts, and an empty hider list ends the hunt, so whatever
 * takes a hider out must also remove it from listHiders.
 */
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>
/// Runs one round: it waits for the side roulette, brings the bots in, counts the seekers' head start down, runs the
/// hunt's clock and decides who wins.
/// </summary>
public sealed class GameState : Component
{
    private const float EffectSeconds = 10f;

    public GameType gameType;
    public List<SceneObject> listHiders = [];
    public List<SceneObject> listSeekers = [];
    public List<Transform> listSpawnSeeker = [];
    public List<Transform> listSpawnHidder = [];
    public int currentLevel;

    [Wired]
    public SceneObject botController = null!;
    public float timeStart = 10f;
    public float timePhase1 = 60f;
    public bool isSpawnBot;

    /// <summary>
    /// Holds each bot this round spawned, including those that have since left play, so that
    /// OnDisable can find the rest.
    /// </summary>
    private readonly List<Bot> spawned = [];

    private static UIMainManager Ui => UIMainManager.Instance;
    private static PlayerController? Player => GameController.Instance._playerController;
    /// <summary>
    /// A missing player or morph gives false, so the seeker's panel is the one used in that case.
    /// </summary>
    private static bool IsPlayerHider => Player?.playerMorph?.characterType == CharacterType.hiders;

    public void CheckState()
    {
        if (!Ui.selectedModeHideSneakPanel.isOn)
            StateWait();
    }

    public void StateWait() => gameType = GameType.startWave;

    /// <summary>
    /// Each row that matches currentLevel adds its bots, so two rows for one level would add up. A
    /// level with no row throws.
    /// </summary>
    public void SpawnBot()
    {
        var found = false;
        foreach (var row in GameManager.Instance.mapDataHideAndSneak.listItemBotSelect)
        {
            if (row.level != currentLevel)
                continue;

            found = true;
            SpawnHiders(row.numberHider);
            SpawnSeekers(row.numberSeeker);
            UpdateTextList();
        }
        if (!found)
            throw new ContentException($"{SceneObject}: the bot table has no row for level {currentLevel}.");
    }

    public void SpawnHiders(int count) => Spawn(count, listSpawnHidder, CharacterType.hiders, listHiders);

    public void SpawnSeekers(int count) => Spawn(count, listSpawnSeeker, CharacterType.seekers, listSeekers);

    public void UpdateTextList()
    {
        Ui.inGameModeHidePanel.UpdateHidder();
        Ui.inGameModeHidePanel.UpdateSeeker();
        Ui.inGameModeSneakPanel.UpdateHidder();
        Ui.inGameModeSneakPanel.UpdateSeeker();
    }

    protected override void OnWake()
    {
        var manager = GameManager.Instance;
        // ConvertAll builds a new list, so taking names out of listName leaves the table's rows as
        // they were.
        manager.listName = manager.rawPlayerName.rawPlayerNames.ConvertAll(row => row.Name);
        gameType = GameType.waitGame;
    }

    /// <summary>The bots that are still in play go back to their pool with the map.</summary>
    protected override void OnDisable()
    {
        foreach (var bot in spawned)
        {
            // Bots that died were already handed back by BotHealth; the active check keeps them
            // from being returned a second time.
            if (bot.Exists() && bot.SceneObject.IsActive)
                GameManager.Instance.objectPool.DestroyBotHideAndSneak(bot.SceneObject);
        }
        spawned.Clear();
    }

    protected override void OnFrame()
    {
        switch (gameType)
        {
            case GameType.waitGame:
                // The player stays hidden while the side is undecided; StartWave shows it again.
                Player?.SetObjectActive(false);
                CheckState();
                Ui.inGameModeSneakPanel.UpdateText();
                break;
            case GameType.startWave:
                StartWave();
                break;
            case GameType.phase1:
                Hunt();
                break;
            case GameType.endWave:
                Ui.joystickMove.ResetStick();
                if (Player?.playerHealth is { } health)
                    health.immortal = true;
                break;
            case GameType.seekerWin:
                Won(isHidersWin: false);
                break;
            case GameType.hiderWin:
                Won(isHidersWin: true);
                break;
        }
    }

    /// <summary>
    /// Creates count bots for one side and enters each in that side's list and in spawned. With no
    /// points it logs an error and spawns nothing, which also avoids a modulo by zero below.
    /// </summary>
    private void Spawn(int count, List<Transform> points, CharacterType side, List<SceneObject> list)
    {
        if (points.Count == 0)
        {
            Log.Error(side == CharacterType.hiders ? "listSpawnHidder is empty" : "listSpawnSeeker is empty");
            return;
        }

        for (var i = 1; i <= count; i++)
        {
            // The index wraps, so points are reused when there are more bots than points. It
            // starts at 1: four bots on three points take indexes 1, 2, 0, 1.
            var point = points[i % points.Count];
            var bot = GameManager.Instance.objectPool.InstantiateBotHideAndSneak(point.LocalPosition, null);
            bot.characterType = side;
            list.Add(bot.SceneObject);
            bot.Transform.SetParent(botController.Transform);
            // Moves the navigation agent to where the bot stands once it has its new parent.
            bot.navAgent.Warp(bot.Transform.Position);
            spawned.Add(bot);
        }
    }

    private void StartWave()
    {
        // The head start does not run until there is a player.
        if (Player is not { } player)
            return;

        player.SetObjectActive(true);
        // This method runs every frame of the head start, so the flag keeps the bots from being
        // spawned again.
        if (!isSpawnBot)
        {
            SpawnBot();
            isSpawnBot = true;
        }
        timeStart -= Time.Delta;
        var sneakPanel = Ui.inGameModeSneakPanel;
        // Only a seeking player sees the head start count down.
        sneakPanel.tmpTextTime.SetObjectActive(!IsPlayerHider);
        if (!IsPlayerHider)
            sneakPanel.UpdateTextTime();
        if (timeStart > 0f)
            return;

        gameType = GameType.phase1;
        PlayerPanel.UpdateText();
    }

    private void Hunt()
    {
        Ui.inGameModeSneakPanel.tmpTextTime.SetObjectActive(false);
        // The clock runs even without a player, but the return below then holds back the outcome.
        timePhase1 -= Time.Delta;
        if (Player is null)
            return;

        var panel = PlayerPanel;
        panel.UpdateText();
        if (timePhase1 <= EffectSeconds)
            panel.effect.SetActive(true);
        if (timePhase1 <= 0f)
            gameType = GameType.hiderWin;
        // Checked after the clock, so it overrides hiderWin: if the last hider falls in the frame
        // that time runs out, the seekers win.
        if (listHiders.Count == 0)
            gameType = GameType.seekerWin;
    }

    /// <summary>
    /// Repeats every frame until the banner ends the round; the win camera starts with the banner, once. Both panels
    /// go, the losers' too: a found hider must not pause over the banner or spend a boost on nobody.
    /// </summary>
    private static void Won(bool isHidersWin)
    {
        Ui.joystickMove.ResetStick();
        Ui.ActiveJoyStick(false);
        if (Player?.playerHealth is { } health)
            health.immortal = true;
        Ui.inGameModeHidePanel.Hide();
        Ui.inGameModeSneakPanel.Hide();
        WinBanner banner = isHidersWin ? Ui.hidderWinPanel : Ui.seekerWinPanel;
        // The equality means that the player's side won: for a seeker when seekers win, both are
        // false and the camera starts. The trigger is read before SetInfo is called on the banner.
        if (!banner.isTrigger && Player is not null && IsPlayerHider == isHidersWin)
            GameController.Instance._camController.SetActiveCameraWin();
        banner.SetInfo();
    }

    private static InGameModeSidePanel PlayerPanel => IsPlayerHider ? Ui.inGameModeHidePanel : Ui.inGameModeSneakPanel;
}
