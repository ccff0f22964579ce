/*
 * Fits the shared lava map to a climb by giving its game type, jump delay and day levels, and by
 * reaching the player through the running ILavaClimbMode.
 */
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava;

/// <summary>Runs a climb of The Lava.</summary>
public sealed class LavaMapController : LavaMapControllerBase<LavaMapController>
{
    /// <summary>The markers of the roaming bots' places, hidden in play.</summary>
    [Wired]
    public SceneObject posBot = null!;

    protected override GameType ModeType => GameType.TheLava;
    protected override float PathJumpDelayStep => 0.5f;
    protected override HashSet<int> DayLevels => GameManager.Instance.materialCollection.levelSkyDayLava;

    /// <summary>
    /// Clears only the waiting time; the HUD is left alone, unlike in The Lava 2.
    /// </summary>
    public override void OnReset() => waitTime = 0f;

    protected override void RandomSkyBox()
    {
        Log.Info($"Lava level:{GameManager.Instance.PlayerProfile.GetGameLevel(ModeType)}");
        base.RandomSkyBox();
    }

    protected override void SetInfo()
    {
        base.SetInfo();
        posBot.SetActive(false);
    }

    protected override SceneObject? PlayerObject() => LavaModes.Running<ILavaClimbMode>()?.PlayerObject;

    /// <summary>
    /// With no climb mode running the call is skipped, and start is not invoked from here.
    /// </summary>
    protected override void StartCountDown(Action start) => LavaModes.Running<ILavaClimbMode>()?.StartCountDown(start);
}
