/*
 * Fits the shared lava map to an arena, and asks the running IFloorLavaMode for the player, the
 * countdown and the hiding of the HUD.
 */
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava2;

/// <summary>Runs an arena of The Lava 2.</summary>
public sealed class Lava2MapController : LavaMapControllerBase<Lava2MapController>
{
    protected override GameType ModeType => GameType.TheLava2;
    protected override float PathJumpDelayStep => 0.15f;
    protected override HashSet<int> DayLevels => GameManager.Instance.materialCollection.levelSkyDayLava2;

    public override void OnReset() => LavaModes.Running<IFloorLavaMode>()?.HidePanel();

    protected override SceneObject? PlayerObject() => LavaModes.Running<IFloorLavaMode>()?.PlayerObject;

    /// <summary>
    /// When no such mode runs, start is dropped without being called.
    /// </summary>
    protected override void StartCountDown(Action start) => LavaModes.Running<IFloorLavaMode>()?.StartCountDown(start);
}
