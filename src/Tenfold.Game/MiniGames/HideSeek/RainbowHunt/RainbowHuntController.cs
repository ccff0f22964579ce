using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>
/// Rainbow hunt: the player is a monster and must catch its quota of bots before they carry the boxes home. The
/// player is made afresh for each level, as the monster chosen on the map's first frame.
/// </summary>
public sealed class RainbowHuntController : MiniGameParent
{
    private const string MapPrefix = "RainbowHunt_";

    public override LoseScreen LoseScreen { get; } = new(LoseRevive.Video);

    /// <summary>The row of the level being played.</summary>
    public RawLevelRaibowHunt levelData => Rows[lv];

    protected override int LevelCount => Rows.Count;
    protected override string MapName => MapPrefix + levelData.MapId;

    private static List<RawLevelRaibowHunt> Rows => GameManager.Instance.rawLevelRaibowHuntData.rawLevelRaibowHunts;

    public override void OnMapUnloaded(SceneOperation? obj)
    {
        base.OnMapUnloaded(obj);
        DestroyPlayer();
        Log.Info("Up load rainbow map complete!!!");
    }

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        OnReset();
        Log.Info("Load map complete!!!");
        Ui.inGameRaibowHuntPanel.SetInfo(levelData);
        StartSequence(gameController.IeHideLoadingBg());
        TrackPlayLevel();
    }

    public override void OnReset() => ResetStage();

    public override void OnHome()
    {
        base.OnHome();
        DestroyPlayer();
    }

    public override bool OnRevived(LosePanel losePanel)
    {
        EventManager.Instance.Raise(new ReviveRaibowHuntEvent());
        return true;
    }

    public override void OnDeclined()
    {
        if (RainbowHuntMapController.Instance.Exists())
            RainbowHuntMapController.Instance.OnReset();
    }

    /// <summary>Loads the row in turn: from the menu and for the lose panel's retry.</summary>
    public void RaibowHuntLoadLevel() => LoadLevel();

    public void DestroyPlayer()
    {
        if (gameController._playerController is not { } player)
            return;

        GameManager.Instance.objectPool.DestroyPlayerMonster(player.playerMonsterType, player.SceneObject);
        gameController._playerController = null;
    }

    /// <summary>The UI root's way home closes this mode's panels.</summary>
    protected override void ClosePanels() { }

    protected override void OnEnable() =>
        EventManager.Instance.AddListener<SelectMonsterEvent>(SelectMonsterEventCallback);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListener<SelectMonsterEvent>(SelectMonsterEventCallback);

    /// <summary>Makes the player the chosen monster at the map's spawn, unless a monster is already there.</summary>
    private void SelectMonsterEventCallback(SelectMonsterEvent e)
    {
        if (!RainbowHuntMapController.Instance.Exists())
            return;

        var map = RainbowHuntMapController.Instance;
        var spawn = map.posSpawnPlayer.Position;
        gameController._playerController ??= GameManager.Instance.objectPool.InstantiatePlayerMonster(
            e.MonsterType,
            spawn
        );
        var player = PlacePlayer(spawn);
        map.SetShadowFollow(player.Transform);
        player.SetObjectActive(true);
    }
}
