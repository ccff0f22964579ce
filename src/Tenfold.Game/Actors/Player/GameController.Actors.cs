using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    /// <summary>The player of the running mode; the two lava modes keep theirs themselves.</summary>
    public PlayerController? _playerController;

    [Wired]
    public CameraController _camController = null!;

    /// <summary>The wide lens for the modes that play with the wide view, the normal one for the rest.</summary>
    private void SetLens(bool wideView)
    {
        if (wideView)
            _camController.SetSizeCameraFreeLookLava();
        else
            _camController.SetSizeCameraFreeLookNormal();
    }
}
