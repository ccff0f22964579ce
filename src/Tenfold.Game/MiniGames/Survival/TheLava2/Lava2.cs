using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava2;

/// <summary>
/// The floor lava of an arena: a notice counts down, then the lava rises to <see cref="targetMove"/> over the level's
/// lava time, and a player still alive a second later has won.
/// </summary>
public sealed class Lava2 : Component
{
    /// <summary>The height that the floor lava reaches at the end of the lava time.</summary>
    [Wired]
    public Transform targetMove = null!;
    public Tween? tween;
    public Sequence? crtStart;
    public Sequence? crtCountdown;
    public int lavaTime;

    private readonly GameWinEvent winEvent = new();

    private static IFloorLavaMode? Mode => LavaModes.Running<IFloorLavaMode>();

    protected override void OnEnable() => EventManager.Instance.AddListener<PlayerDieEvent>(OnPlayerDie);

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<PlayerDieEvent>(OnPlayerDie);
        StopSequences();
        // A rise left running would finish, and win, on a map that has gone.
        KillTween();
    }

    protected override void OnStart()
    {
        crtCountdown = StartSequence(IeCountDown());
        lavaTime = Mode?.LavaLifeTime ?? 0;
        Log.Info($"lava life time:{lavaTime}");
    }

    /// <summary>Stops the rise where it is, without its completion.</summary>
    public void KillTween()
    {
        tween?.Kill();
        tween = null;
    }

    private IEnumerator<Wait> IeCountDown()
    {
        yield return WaitUtils.Wait5Secs;
        for (var t = GameManager.Instance.gameConfig.delayTimeLava2Start; t > 0; )
        {
            yield return WaitUtils.Wait1Sec;
            t--;
            Mode?.SetText1(t);
        }
        crtStart = StartSequence(IeStart());
    }

    private IEnumerator<Wait> IeStart()
    {
        yield return WaitUtils.WaitForFrame;
        tween = Transform.TweenY(targetMove.Position.Y, lavaTime).OnComplete(LavaCompleteTime);
        Mode?.SetTextEmpty();
        for (var t = lavaTime; t > 0; )
        {
            yield return WaitUtils.Wait1Sec;
            t--;
            Mode?.SetText2(t);
        }
        Mode?.SetTextEmpty();
    }

    private void LavaCompleteTime() => StartSequence(IeWin());

    private IEnumerator<Wait> IeWin()
    {
        yield return WaitUtils.Wait1Sec;
        GameController.Instance.SetGameState(GameState.PreGame);
        if (Mode is not { IsPlayerDead: false } mode)
            yield break;

        EventManager.Instance.Raise(winEvent);
        UIMainManager.Instance.joystickMove.ResetStick();
        UIMainManager.Instance.JoyStick(false);
        mode.HidePanel();
        mode.SetWinLava();
    }

    private void OnPlayerDie(PlayerDieEvent e)
    {
        KillTween();
        StopSequences();
    }

    private void StopSequences()
    {
        crtStart?.Stop();
        crtCountdown?.Stop();
        (crtStart, crtCountdown) = (null, null);
    }
}
