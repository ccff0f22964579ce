using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    /// <summary>The player of the running mode; the two lava modes keep theirs themselves.</summary>
    public PlayerController? _playerController;

    [Wired]
    public CameraController _camController = null!;
}
