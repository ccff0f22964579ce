using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>
/// The avalanche: the player runs down a slope to the finish before the time runs out, among rolling obstacles,
/// falling rockets and racers. This loads the slope of the level's row and places the player; the slope's map
/// controller runs the level.
/// </summary>
public sealed class TheAvalanche : MiniGameParent
{
    public const string MapPrefix = "TheAvalanche_";

    private static readonly LoseScreen TimeUp = new(
        LoseRevive.ModeOwn,
        ExtraSeconds: ReviveSeconds,
        ReportsLevel: true
    );

    private const int ReviveSeconds = 20;

    public RawLeveTheAvalanche rawLevelTheAvalanche = null!;

    public override LoseScreen LoseScreen => TimeUp;

    /// <summary>The player never dies here; the time-out is the loss.</summary>
    public override bool LosesOnDeath => false;

    public override bool LosesOnShowEvent => true;

    private static List<RawLeveTheAvalanche> Rows => GameManager.Instance.rawLeveTheAvalancheData.rawLeveTheAvalanches;

    protected override int LevelCount => Rows.Count;

    protected override string MapName => MapPrefix + Rows[lv].MapId;

    public override IEnumerator<Wait> LoadLevelMap()
    {
        Log.Info("Load level!!!");
        return base.LoadLevelMap();
    }

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        rawLevelTheAvalanche = Rows[lv];
        var map = TheAvalancheMapController.Instance;
        Ui.ingameTheAvalanchePanel.SetInfo(rawLevelTheAvalanche);
        Ui.JoyStick(true);
        map.levelData = rawLevelTheAvalanche;
        PlacePlayer(map.posSpawnPlayer.Position);
        TrackPlayLevel();
    }

    /// <summary>The run is over at the finish line; the stick goes with it.</summary>
    public override void OnWinAccepted() => Ui.JoyStick(false);

    public override bool OnRevived(LosePanel losePanel)
    {
        losePanel.RaiseReviveTheAvalanceEvent();
        return false;
    }

    public override void OnDeclined()
    {
        if (TheAvalancheMapController.Instance.Exists())
            TheAvalancheMapController.Instance.Reset();
    }

    public override void OnHome()
    {
        Ui.ingameTheAvalanchePanel.OnHome();
        if (gameController._playerController is { } player)
        {
            player.SetCoolDownTerminate();
            GameManager.Instance.objectPool.DestroyPlayerRaibow(Profile.CharacterSpecialType, player.SceneObject);
            gameController._playerController = null;
        }
        base.OnHome();
    }

    protected override void ClosePanels() => Ui.ingameTheAvalanchePanel.OnHome();
}
