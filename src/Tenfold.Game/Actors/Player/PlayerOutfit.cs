namespace Tenfold.Game.Actors.Player;

/// <summary>The player's form, human or box, and the looks bought in the shop.</summary>
public sealed class PlayerOutfit : Component
{
    public PlayerState _playerState;

    [Wired]
    public SceneObject _playerGo = null!;

    [Wired]
    public SceneObject _boxGo = null!;

    /// <summary>Where the cameras look.</summary>
    [Wired]
    public Transform _headTrans = null!;

    /// <summary>Where hits and deaths show.</summary>
    [Wired]
    public Transform _centerTrans = null!;

    [Wired]
    public Wardrobe skinMesh = null!;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    /// <summary>Dresses the model in the looks of the profile.</summary>
    public void SetInfo()
    {
        ChangeBody(Profile.SkinType);
        ChangeBalo(Profile.BaloType);
        ChangeHair(Profile.HairType);
    }

    public void ChangeBody(SkinType type) => skinMesh.Wear(type);

    public void ChangeBalo(BaloType type) => skinMesh.Wear(type);

    public void ChangeHair(HairType type) => skinMesh.Wear(type);

    public void SetActiveOutfit()
    {
        _playerGo.SetActive(_playerState == PlayerState.Human);
        _boxGo.SetActive(_playerState == PlayerState.Box);
    }

    public void SetTransform()
    {
        _playerState = _playerState == PlayerState.Human ? PlayerState.Box : PlayerState.Human;
        SetActiveOutfit();
    }

    public void SetPlayerState(PlayerState state) => _playerState = state;
}
