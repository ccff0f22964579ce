using Tenfold.Game.Actors.Cameras;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>
/// Hide and sneak: every round on a map drawn at random, never the one just played; the roulette then makes the
/// player hider or seeker. It keeps no level and has panels of its own for the end of a round.
/// </summary>
public sealed class HideSneakController : MiniGameParent
{
    private const float OverlayBeforeDraw = 0.2f;
    private const int RaisedFollowRow = 2;

    /// <summary>High enough that the orbit, 18 back, can look down on the rooms at some 45 degrees.</summary>
    private const float CameraTop = 12f;
    private const float CameraBottom = 0.5f;

    public RawLevelHideAndSneak levelHideAndSneakData = new(0, 0);

    /// <summary>The row drawn for the round; 0 before the first draw.</summary>
    public int map;

    public RawLevelHideAndSneak HideAndSneakLevelData => levelHideAndSneakData;

    /// <summary>Its own panels end a round; the shell's lose screen never opens here.</summary>
    public override bool LosesOnDeath => false;

    protected override int LevelCount => Rows.Count;
    protected override string MapName => $"HideSneakMap_{levelHideAndSneakData.MapId}";

    private static List<RawLevelHideAndSneak> Rows => GameManager.Instance.rawLevelHideAndSneakData.hideAndSneakDatas;

    /// <summary>The round's loader sequence. Start it through <see cref="LoadMenuMap"/>, which marks the map as changing.</summary>
    public IEnumerator<Wait> LoadMenuAndBG() => LoadLevelMap();

    /// <summary>The result panels' play-again.</summary>
    public void LoadMenuMap() => LoadLevel();

    /// <summary>Any row but the last one played; a table of one row always gives it.</summary>
    public int RandomMap()
    {
        if (Rows.Count == 0)
            throw new ContentException("The hide-and-sneak map table has no rows.");
        if (Rows.Count == 1)
            return 0;

        int draw;
        do draw = Rng.Range(0, Rows.Count);
        while (draw == map);
        return draw;
    }

    public override IEnumerator<Wait> LoadLevelMap()
    {
        Ui.loadingBgPanel.Show();
        yield return Wait.UnscaledSeconds(OverlayBeforeDraw);
        StartSequence(gameController.IeHideLoadingBg());
        map = RandomMap();
        yield return Wait.EndOfFrame;

        var steps = base.LoadLevelMap();
        while (steps.MoveNext())
            yield return steps.Current;
    }

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        SoundManager.Instance.PlayBg(BGSoundType.InGame);
        Ui.JoyStick(true);
        Ui.selectedModeHideSneakPanel.SetInfo();
        Ui.JoyStick(false);

        var spawn = HideSneakMapController.Instance.posSpwanPlayer.Position;
        if (gameController._playerController is null)
        {
            var player = GameManager.Instance.objectPool.InstantiatePlayerHidder(Profile.CharacterSpecialType, spawn);
            gameController._playerController = player;
            if (player.playerMorph is { } morph)
            {
                morph.modelPlayer.SetActive(true);
                foreach (var each in morph.hideAndSneakList)
                    each.SetActive(false);
            }
        }
        gameController._playerController.playerHealth?.ResetData();
        cameraPoint ??= new CameraPoint(Marker("Camera top", CameraTop), Marker("Camera bottom", CameraBottom));
        var placed = PlacePlayer(spawn);
        followUp?.SetInfo(placed.Transform, map == RaisedFollowRow);
        StartSequence(gameController.IeHideLoadingBg());
        Ui.hidderWinPanel.Hide();
        Ui.seekerWinPanel.Hide();
        Ui.inGameModeHidePanel.Hide();
        Ui.inGameModeSneakPanel.Hide();
    }

    public override void OnHome()
    {
        base.OnHome();
        if (gameController._playerController is not { } player)
            return;

        SoundManager.Instance.PlayFootStep(false);
        GameManager.Instance.objectPool.DestroyPlayerHidder(Profile.CharacterSpecialType, player.SceneObject);
        gameController._playerController = null;
    }

    /// <summary>The row is drawn here so that the base's loader names the right map.</summary>
    protected override int ChooseLevel()
    {
        levelHideAndSneakData = Rows[map % Rows.Count];
        return map;
    }

    protected override void ClosePanels()
    {
        Ui.selectedModeHideSneakPanel.Stop();
        Ui.inGameHideAndSeekrCharacterType.Stop();
        Ui.hidderWinPanel.Stop();
        Ui.seekerWinPanel.Stop();
        Ui.hanYouWinPanel.Stop();
        Ui.hanYouLosePanel.Stop();
    }

    private Transform Marker(string name, float height) => SceneObject.AddChild(name, Vector3.UnitY * height).Transform;
}
