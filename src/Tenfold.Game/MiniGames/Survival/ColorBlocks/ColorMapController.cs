using System.Globalization;
using Tarnwick.Engine.Navigation;
using Tenfold.Game.Actors.Markers;

namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>
/// The map controller that both colour games share: the sky, the grid with its bots, the round count, the player's
/// entry and the clean-up. Each game adds its own cell rule and round sequence.
/// </summary>
public abstract class ColorMapController<T> : Singleton<T>, IColorMap
    where T : ColorMapController<T>
{
    private const float PlayerEntrySeconds = 0.1f;

    [Wired]
    public SceneObject light = null!;

    [Wired]
    public Transform blockParent = null!;

    [Wired]
    public Transform posPlayer = null!;

    [Wired]
    public Transform posStartBlock = null!;

    [Wired]
    public SceneObject planeDie = null!;

    /// <summary>The ground that the grid's blocks join; it is baked again once they are in place.</summary>
    [Wired]
    public NavSurface navSurface = null!;

    public int turn;

    private ColorGrid? grid;

    public List<Block> blockList => Grid.blockList;
    public List<BotColorBlock> bots => Grid.bots;
    public List<MonsterColorBlock> monsters => Grid.monsters;
    public List<NavCutBlock> navCutBlocks => Grid.navCutBlocks;
    public int colorIndex => Grid.colorIndex;

    /// <summary>The pieces of this level; made at set-up.</summary>
    public ColorGrid Grid =>
        grid ?? throw new InvalidOperationException($"{GetType().Name} has not set up its grid yet.");

    protected abstract IColorPanel Panel { get; }

    /// <summary>The number of rounds of the row, as the round text counts them.</summary>
    protected abstract int Rounds { get; }

    protected static GameController Hub => GameController.Instance;

    public override void Init()
    {
        if (GameManager.Instance.materialCollection.GetSky(SkyType.Day01) is not { } sky)
            return;
        Sky.Current = sky.mat_sky;
        Hub.light.Intensity = sky.Indentify_light;
    }

    public void OnReset() => turn = 0;

    public abstract Vector3 GetPosEnd();

    protected override void OnStart() => StartSequence(IeSetInfo());

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<BlockDropEvent>(OnBlockDrop);
        EventManager.Instance.AddListener<PlayerDieEvent>(OnPlayerDie);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<BlockDropEvent>(OnBlockDrop);
        EventManager.Instance.RemoveListener<PlayerDieEvent>(OnPlayerDie);
        grid?.ReturnAll();
    }

    /// <summary>The grid, bots and places of the row; the player comes on at the end.</summary>
    protected abstract IEnumerator<Wait> IeSetInfo();

    /// <summary>A round's time is up.</summary>
    protected abstract void OnRoundOver();

    protected ColorGrid NewGrid(string rowName) => grid = new ColorGrid(rowName);

    /// <summary>The blocks are solid ground from now on, for the bots' paths as for the player's feet.</summary>
    protected void BakeGround() => navSurface.Bake();

    protected void ShowTurn() =>
        Panel.SetTurn(
            "Round\n"
                + turn.ToString(CultureInfo.InvariantCulture)
                + "/"
                + Rounds.ToString(CultureInfo.InvariantCulture)
        );

    protected IEnumerator<Wait> IeActivePlayer()
    {
        yield return Wait.Seconds(PlayerEntrySeconds);
        StartSequence(Hub.IeHideLoadingBg());
        Hub._playerController?.SetObjectActive(true);
    }

    /// <summary>Nothing more happens in this level: the fallen blocks stay down and no round follows.</summary>
    protected void StopLevel() => StopAllSequences();

    private void OnBlockDrop(BlockDropEvent e)
    {
        if (Hub.GetGameState == GameState.PreGame)
            return;
        OnRoundOver();
    }

    private void OnPlayerDie(PlayerDieEvent e) => StopLevel();
}
