/*
 * Sets up and runs one toilet hunt map. On start it takes the level row from the mode, hides the
 * marker parents, sets up monsters and bots, and gives the player a shadow follower from the pool.
 * After that the event bus drives it: deaths are counted, the lose panel's show event pauses the
 * actors, a revive releases them, and a win stops the bots and has the living ones celebrate. The
 * game clock belongs to the panel, which calls CheckGameOver when time runs out.
 */
using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.MiniGames.HideSeek.Toilet;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

/// <summary>
/// Runs a level of the toilet hunt on the clock under the night sky: it wins at the last monster's death, and holds the
/// monsters and bots still while the lose panel offers its revive.
/// </summary>
public sealed class ToiletSeekMapController : ToiletMapBase<ToiletSeekMapController>
{
    [Wired]
    public SceneObject posEnemyParent = null!;

    [Wired]
    public SceneObject posBotarent = null!;

    public RawLevelToiletHideSeek levelData = null!;
    public ShadowFollow? shadownFollow;

    protected override int BotKillTime => levelData.BotKillTime;
    protected override int TotalBotKill => levelData.TotalBotKill;

    public override void Init()
    {
        // If the collection has no such sky, the current sky and light stay as they are.
        if (GameManager.Instance.materialCollection.GetSky(SkyType.Nigh) is not { } sky)
            return;
        Sky.Current = sky.mat_sky;
        Hub.light.Intensity = sky.Indentify_light;
    }

    /// <summary>Asked when the game time runs out: whether monsters are left.</summary>
    public bool CheckGameOver() => enemyDieCount < EnemiesToKill;

    public void Pause() => SetCanMove(false);

    public void Resume() => SetCanMove(true);

    /// <summary>The player declined the revive: every bot stops where it is.</summary>
    public void Reset()
    {
        foreach (var bot in bots)
            bot.ActionControl.SetCanMove(false);
    }

    protected override void OnStart() => SetInfo();

    protected override void OnEnable()
    {
        base.OnEnable();
        var bus = EventManager.Instance;
        bus.AddListener<SoldierDeadEvent>(SoldierDeadCallback);
        bus.AddListener<ReviveToiletSeekEvent>(ReviveCallback);
        bus.AddListener<GameWinEvent>(GameWinCallback);
        bus.AddListener<LosePanelShowEvent>(LosePanelShowCallback);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The follower goes back to the pool and is forgotten, so a second disable cannot return
        // it twice.
        if (shadownFollow is not null)
        {
            GameManager.Instance.objectPool.DestroyShadownFollow(shadownFollow.SceneObject);
            shadownFollow = null;
        }
        var bus = EventManager.Instance;
        bus.RemoveListener<SoldierDeadEvent>(SoldierDeadCallback);
        bus.RemoveListener<ReviveToiletSeekEvent>(ReviveCallback);
        bus.RemoveListener<GameWinEvent>(GameWinCallback);
        bus.RemoveListener<LosePanelShowEvent>(LosePanelShowCallback);
    }

    private void SetInfo()
    {
        CheckMarkers();
        UIMainManager.Instance.countDownStartPanel.SetInfo(GameStartAction);
        // BotKillTime and TotalBotKill read this row, so it must be set before any step that asks
        // for them. The mode has already chosen it by the time it steps through the map's loading.
        levelData = Hub.toiletSeekController.levelToiletSeekData;
        ResetPacing();
        posEnemyParent.SetActive(false);
        posBotarent.SetActive(false);
        SetUpMonsters();
        SetUpBots();
        StartEntries();
        // Without a player the level is still set up, only with no shadow follower.
        if (Hub._playerController is not { } player)
            return;
        shadownFollow = GameManager.Instance.objectPool.InstantiateShadownFollow(Vector3.Zero);
        shadownFollow.SetInfo(player.Transform, 0f);
    }

    private void SetCanMove(bool canMove)
    {
        foreach (var soldier in playingSoldiers)
        {
            // The dead are skipped in both directions, so a resume after a revive does not set a
            // corpse walking.
            if (!soldier.IsDie())
                soldier.ActionControl.SetCanMove(canMove);
        }
        foreach (var bot in bots)
        {
            // Bots that are inactive in the scene are left alone too, unlike in Reset, which stops
            // each one in the list.
            if (bot.SceneObject.IsActiveInHierarchy && !bot.IsDie())
                bot.ActionControl.SetCanMove(canMove);
        }
    }

    private void SoldierDeadCallback(SoldierDeadEvent e) => CountEnemyDeath();

    private void ReviveCallback(ReviveToiletSeekEvent e) => Resume();

    private void LosePanelShowCallback(LosePanelShowEvent e) => Pause();

    private void GameWinCallback(GameWinEvent e)
    {
        // Stopping covers the whole list; the win call below goes only to bots still alive.
        Reset();
        foreach (var bot in bots)
        {
            if (!bot.IsDie())
                bot.ActionControl.SetWin();
        }
    }
}
