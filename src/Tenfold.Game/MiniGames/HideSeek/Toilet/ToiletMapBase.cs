using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Bots;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Game.MiniGames.HideSeek.Toilet;

/// <summary>
/// What the two toilet maps share: setting up the monsters and the ally bots, bringing the bots and the player in,
/// starting the bots when the count-down ends, releasing bots to hunt at the level's pace, and the win.
/// </summary>
public abstract class ToiletMapBase<T> : Singleton<T>
    where T : ToiletMapBase<T>
{
    private const float MonsterScale = 1f / 0.9f;
    private const float BotEntryStep = 0.5f;

    [Wired]
    public Transform posSpawnPlayer = null!;
    public List<Soldier> soliders = [];
    public List<Bot> bots = [];
    public List<PositionMonsterInMap> positionMonsterInMaps = [];
    public List<PositionBotInMap> positionBotInMaps = [];

    public int countKillToilet;
    public int enemyDieCount;
    public int mediumBotKillToiletTime;
    public float timeBotKillToiletCount;

    /// <summary>The monsters that take part: the listed ones that are in play when the level starts.</summary>
    public readonly List<Soldier> playingSoldiers = [];

    public bool IsWon { get; private set; }

    /// <summary>The start count-down has ended: the player can move, and the monsters hunt.</summary>
    public bool IsStarted { get; private set; }

    protected static GameController Hub => GameController.Instance;
    protected static bool IsInGame => Hub.GetGameState == GameState.InGame;

    protected abstract int BotKillTime { get; }
    protected abstract int TotalBotKill { get; }

    /// <summary>Every enemy whose death the win waits for.</summary>
    protected virtual int EnemiesToKill => playingSoldiers.Count;

    /// <summary>The listed monsters that are in play, counted before the set-up too, as the panels are filled first.</summary>
    public int SoldiersInPlay => soliders.Count(soldier => soldier.SceneObject.IsActiveInHierarchy);

    public Vector3 RandomMonsterPos() =>
        positionMonsterInMaps[Rng.Range(0, positionMonsterInMaps.Count)].Transform.Position;

    public Vector3 RandomBotPosition() => positionBotInMaps[Rng.Range(0, positionBotInMaps.Count)].Transform.Position;

    /// <summary>The end of the start count-down: the bots set off.</summary>
    public void GameStartAction()
    {
        if (!IsInGame)
            return;
        IsStarted = true;
        foreach (var bot in bots)
        {
            bot.ActionControl.SetCanMove(true);
            bot.ActionControl.SetMove();
            bot.StartBattle();
        }
    }

    /// <summary>Gives the hunting permission to the first living bot that lacks it.</summary>
    public void SetBotKill()
    {
        var bot = bots.Find(each => !each.IsDie() && !each.CanFind);
        if (bot is not null)
            bot.CanFind = true;
    }

    /// <summary>Names the map and what it lacks, rather than failing later in play.</summary>
    protected void CheckMarkers()
    {
        if (positionMonsterInMaps.Count == 0)
            throw new ContentException($"{SceneObject.Scene.Name}: the map has no monster way-point.");
        if (positionBotInMaps.Count == 0)
            throw new ContentException($"{SceneObject.Scene.Name}: the map has no bot way-point.");
        if (bots.Count > GameManager.Instance.gameConfig.playerNames.Count)
            throw new ContentException($"{SceneObject.Scene.Name}: more bots than there are bot names.");
    }

    protected void ResetPacing()
    {
        countKillToilet = 0;
        enemyDieCount = 0;
        timeBotKillToiletCount = 0f;
        mediumBotKillToiletTime = TotalBotKill == 0 ? 0 : BotKillTime / TotalBotKill;
    }

    protected void SetUpMonsters()
    {
        playingSoldiers.Clear();
        foreach (var soldier in soliders)
        {
            if (!soldier.SceneObject.IsActiveInHierarchy)
                continue;
            soldier.StartAsEnemy();
            soldier.Transform.LocalScale = new Vector3(MonsterScale);
            playingSoldiers.Add(soldier);
        }
    }

    protected void SetUpBots()
    {
        var names = GameHelper.RandomNames(bots.Count);
        for (var i = 0; i < bots.Count; i++)
            bots[i].WaitOffstage(names[i]);
    }

    protected void StartEntries()
    {
        StartSequence(MapEntrance.BotsDropIn(bots, BotEntryStep, bot => bot.ActionControl.SetMove(false)));
        StartSequence(MapEntrance.PlayerAppears(Hub, () => Hub._playerController?.SceneObject));
    }

    /// <summary>A monster or boss died: the level is won at the last one, but only while it is in play.</summary>
    protected void CountEnemyDeath()
    {
        enemyDieCount++;
        TryWin();
    }

    /// <summary>The kills may all be in while the lose panel holds the level; a revive then brings the win.</summary>
    protected void TryWin()
    {
        if (IsWon || enemyDieCount < EnemiesToKill || !IsInGame)
            return;
        IsWon = true;
        UIMainManager.Instance.joystickMove.ResetStick();
        Hub.SetGameState(GameState.PreGame);
        if (Hub._playerController is { } player)
            Celebrate(player);
        OnWin();
        EventManager.Instance.Raise(new GameWinEvent());
    }

    /// <summary>Kept out of <see cref="TryWin"/>: a closure is made on entry to the method whose local it holds, so there it would be made every frame.</summary>
    private static void Celebrate(Actors.Player.PlayerController player)
    {
        player.SetWin();
        player.playerBehaviour.RotateWin(() =>
        {
            player.SetAnimation(AnimatorParameters.WIN);
            Hub._camController.SetActiveCameraWin();
        });
    }

    /// <summary>Just before the win is raised.</summary>
    protected virtual void OnWin() { }

    protected override void OnFrame()
    {
        if (!IsInGame)
            return;
        TryWin();
        Pace();
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<BotKillToiletEvent>(OnBotKill);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<BotKillToiletEvent>(OnBotKill);

    private void Pace()
    {
        if (countKillToilet >= TotalBotKill)
            return;
        if (PacingClock.Tick(ref timeBotKillToiletCount, mediumBotKillToiletTime, Time.Delta))
            SetBotKill();
    }

    private void OnBotKill(BotKillToiletEvent e)
    {
        countKillToilet++;
        if (countKillToilet < TotalBotKill)
            return;
        var bot = bots.Find(each => !each.IsDie());
        if (bot is not null)
            bot.CanFind = false;
    }
}
