using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava;

/// <summary>The lava of a climb: after a delay it rises without end, and it stops when the player dies.</summary>
public sealed class Lava : Component
{
    /// <summary>The player is warned while the lava is this close below.</summary>
    private const float WarningReach = 15f;

    /// <summary>Kept on the lava's surface under the player.</summary>
    [Wired]
    public SceneObject followPlayer = null!;
    public Vector3 vtPos;

    /// <summary>The lava is rising.</summary>
    public bool isStart;

    private static GameConfig Config => GameManager.Instance.gameConfig;

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<PlayerDieEvent>(OnPlayerDie);
        EventManager.Instance.AddListener<ReviveTheLavaEvent>(OnRevive);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<PlayerDieEvent>(OnPlayerDie);
        EventManager.Instance.RemoveListener<ReviveTheLavaEvent>(OnRevive);
    }

    protected override void OnStart() => StartSequence(IeStart());

    protected override void OnFrame()
    {
        if (GameController.Instance.GetGameState != GameState.InGame)
            return;

        if (isStart)
            Transform.Position += Vector3Utils.OneY * (Config.navaSpeed * Time.Delta);
        if (LavaModes.Running<ILavaClimbMode>() is not { } mode || !mode.PlayerObject.Exists())
            return;

        var player = mode.PlayerObject.Transform.Position;
        vtPos = player.WithY(Transform.Position.Y);
        followPlayer.Transform.Position = vtPos;
        mode.SetActiveWarning(Vector3.Distance(vtPos, player) <= WarningReach);
    }

    private IEnumerator<Wait> IeStart()
    {
        isStart = false;
        yield return Wait.Seconds(Config.delayTimeLavaStart);
        isStart = true;
    }

    private void OnPlayerDie(PlayerDieEvent e) => isStart = false;

    private void OnRevive(ReviveTheLavaEvent e) => isStart = true;
}
