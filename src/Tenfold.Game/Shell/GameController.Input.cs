using Tenfold.Game.Shell.Input;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    /// <summary>The look-only input, on in the modes with the normal camera.</summary>
    [Wired]
    public InputSystem _inputSystem = null!;

    /// <summary>The move-and-look input, on in the modes with the wide camera.</summary>
    [Wired]
    public InputSystemLavaGame _inputSystemLavaGame = null!;

    /// <summary>The input component that is on, if either is.</summary>
    public GameplayInput? ActiveInput =>
        _inputSystemLavaGame.SceneObject.IsActiveInHierarchy ? _inputSystemLavaGame
        : _inputSystem.SceneObject.IsActiveInHierarchy ? _inputSystem
        : null;

    /// <summary>Exactly one copy of the input map listens in a level, the one that suits the mode's camera.</summary>
    private void SwitchInput(bool wideView)
    {
        _inputSystemLavaGame.SceneObject.SetActive(false);
        _inputSystem.SceneObject.SetActive(false);
        (wideView ? (GameplayInput)_inputSystemLavaGame : _inputSystem).SceneObject.SetActive(true);
    }
}
