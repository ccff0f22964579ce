using System.Globalization;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.MiniGames.HideSeek.Toilet;

/// <summary>
/// What the two toilet modes share: the level row, the map of that row, placing the player on the map's spawn, and
/// offering the map to the actors that walk it.
/// </summary>
public abstract class ToiletModeBase<TRow> : MiniGameParent, IActorMap
{
    /// <summary>The level table, in order; every row names its map by number.</summary>
    public List<TRow> levels = [];

    /// <summary>The row being played.</summary>
    public TRow levelToiletSeekData = default!;

    public TRow ToiletSeekLevelData => levelToiletSeekData;

    /// <summary>The names of the registered map scenes, so that a row that asks for another is caught at once.</summary>
    public HashSet<string> mapNames = [];

    protected override int LevelCount =>
        levels.Count > 0 ? levels.Count : throw new ContentException($"{GetType().Name}: the level table is empty.");

    protected override string MapName
    {
        get
        {
            var name = string.Format(CultureInfo.InvariantCulture, MapPattern, MapIdOf(levelToiletSeekData));
            return mapNames.Contains(name)
                ? name
                : throw new ContentException(
                    $"{GetType().Name}: level row {lv + 1} asks for \"{name}\", which is no map."
                );
        }
    }

    /// <summary>The map scene's name, with {0} for the row's map number.</summary>
    protected abstract string MapPattern { get; }

    /// <summary>The running map's spawn point; none while no map is in.</summary>
    protected abstract Transform? SpawnPoint { get; }

    public abstract Vector3 RandomBotPosition();

    public abstract Vector3 RandomMonsterPos();

    // Declared here, where the actor map is implemented, so that a mode's own answer is the one the monsters read.
    public abstract bool IsHuntOpen { get; }

    public virtual bool IsEndTime => false;

    public virtual IAttackTarget? Player => null;

    public void ToiletSeekLoadLevel() => LoadLevel();

    public override IEnumerator<Wait> LoadLevelMap()
    {
        var steps = base.LoadLevelMap();
        levelToiletSeekData = levels[ChooseLevel() % LevelCount];
        while (steps.MoveNext())
            yield return steps.Current;
    }

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        FillPanel();
        var spawn =
            SpawnPoint?.Position ?? throw new ContentException($"{currentMap}: the map has no toilet map controller.");
        PlacePlayer(spawn);
        TrackPlayLevel();
    }

    /// <summary>Returns the player to its pool on the way home; the next level takes one in the look then worn.</summary>
    public override void OnHome()
    {
        base.OnHome();
        if (gameController._playerController is not { } player)
            return;
        player.SetCoolDownTerminate();
        GameManager.Instance.objectPool.DestroyPlayerRaibow(Profile.CharacterSpecialType, player.SceneObject);
        gameController._playerController = null;
    }

    protected abstract int MapIdOf(TRow row);

    /// <summary>Fills and shows the in-game panel.</summary>
    protected abstract void FillPanel();
}
