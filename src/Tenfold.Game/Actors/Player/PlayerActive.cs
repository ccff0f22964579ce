namespace Tenfold.Game.Actors.Player;

/// <summary>Shows one of several models, by player identity.</summary>
public sealed class PlayerActive : Component
{
    public PlayerType _playerType;
    public List<SceneObject> _playerList = [];

    protected override void OnStart()
    {
        foreach (var model in _playerList)
            model.SetActive(false);
        _playerList[(int)_playerType].SetActive(true);
    }
}
