using Tenfold.Game.Frontend.Results;
using Tenfold.Game.MiniGames.HideSeek.Toilet;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

/// <summary>The toilet hunt on the clock: the player and the ally bots must finish every monster before time is up.</summary>
public sealed class ToiletSeekController : ToiletModeBase<RawLevelToiletHideSeek>
{
    public const string MapPrefix = "1_TubblerMap_";

    public InGameToiletSeekPanel panel = null!;

    public override LoseScreen LoseScreen =>
        new(
            ExtraSeconds: GameManager.Instance.gameConfig.toiletSeekGameTime,
            RaisesShowEvent: true,
            ReportsLevel: true
        );

    protected override string MapPattern => MapPrefix + "{0}";

    protected override Transform? SpawnPoint => Map?.posSpawnPlayer;

    public override bool IsHuntOpen => Map is { IsStarted: true };

    private static ToiletSeekMapController? Map =>
        ToiletSeekMapController.Instance.Exists() ? ToiletSeekMapController.Instance : null;

    /// <summary>The loader sequence. Start it through <c>ToiletSeekLoadLevel</c>, which marks the map as changing.</summary>
    public IEnumerator<Wait> LoadLevelMapToiletSeek() => LoadLevelMap();

    /// <summary>Actors of a map on its way out may still ask; they get the origin.</summary>
    public override Vector3 RandomBotPosition() => Map?.RandomBotPosition() ?? Vector3.Zero;

    public override Vector3 RandomMonsterPos() => Map?.RandomMonsterPos() ?? Vector3.Zero;

    /// <summary>The revive gives time back, and brings back a player who fell rather than ran out of time.</summary>
    public override bool OnRevived(LosePanel losePanel)
    {
        if (gameController._playerController is { } player && player.IsDie())
            player.Revive(GameManager.Instance.rawPlayerData.rawPlayers[0].Hp);
        losePanel.RaiseToiletSeekEvent();
        return true;
    }

    public override void OnDeclined() => Map?.Reset();

    public override void OnMapUnloaded(SceneOperation? obj)
    {
        base.OnMapUnloaded(obj);
        Log.Info("Up load map tubbler complete!!!");
    }

    public override void OnMapLoaded(SceneOperation? obj)
    {
        Log.Info("Load map complete!!!");
        base.OnMapLoaded(obj);
    }

    protected override int MapIdOf(RawLevelToiletHideSeek row) => row.MapId;

    protected override void FillPanel()
    {
        var map = Map ?? throw new ContentException($"{currentMap}: the map has no toilet map controller.");
        panel.SetInfo(levelToiletSeekData, map.SoldiersInPlay, map.bots.Count + 1);
    }

    protected override void ClosePanels() => panel.Hide();
}
