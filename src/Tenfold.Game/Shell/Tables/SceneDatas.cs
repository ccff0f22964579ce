namespace Tenfold.Game.Shell.Tables;

public sealed class SceneDatas
{
    public Dictionary<GameType, SceneUnit> scenes = [];

    private List<string> _SceneUnits = [];
    private int index;

    /// <summary>The map for the mode's present level. A mode without an entry gets the previous answer.</summary>
    public string GetScene(GameType gameType, int level_config)
    {
        if (scenes.TryGetValue(gameType, out var unit))
        {
            _SceneUnits = (unit.SceneUnits.ElementAtOrDefault(level_config) ?? unit.SceneUnits[0]).Scenes;
            index = GameManager.Instance.PlayerProfile.GetGameLevel(gameType) % _SceneUnits.Count;
        }
        return _SceneUnits[index];
    }
}
