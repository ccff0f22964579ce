namespace Tenfold.Game.Frontend.Results;

/// <summary>Holds a level's start for six seconds, then runs the start action that the map handed over.</summary>
public sealed class CountDownStartPanel : BaseUI
{
    private const int StartSeconds = 6;
    private const string Message = "Game will start in ";

    [Wired]
    public Text countDownTxt = null!;

    public CountDownProcessPause countdownProgress = null!;
    public Action? action;
    public Sequence? crt;

    /// <summary>Called by a map controller once its map is set up.</summary>
    public void SetInfo(Action? startAction)
    {
        Ui.JoyStick(false);
        countDownTxt.Value = Message + TimeUtils.FormatTime(StartSeconds);
        action = startAction;
        if (crt is { IsRunning: true })
            crt.Stop();
        // A count left a moment ago may still be running out its last second; it must not end this one.
        countdownProgress.Cancel();
        crt = StartSequence(Launch());
        Show();
    }

    public void CountdownProgressOnTimeUpdateCallback(int current) =>
        countDownTxt.Value = Message + TimeUtils.FormatTime(current);

    public void OnCoolDownFinished()
    {
        if (GameController.Instance.GetGameState == GameState.PreGame)
            return;

        action?.Invoke();
        countDownTxt.Value = "";
        Ui.JoyStick(true);
        Hide();
    }

    public void PlayerDieEventCallback(PlayerDieEvent e)
    {
        CutShort();
        Hide();
    }

    public override void OnInAnimationStart()
    {
        Detach();
        countdownProgress.TimeUpdateCallback += CountdownProgressOnTimeUpdateCallback;
        countdownProgress.TerminateCallback += OnCoolDownFinished;
    }

    public override void OnOutAnimationFinish()
    {
        CutShort();
        Detach();
    }

    protected override void OnWake() => countdownProgress = new CountDownProcessPause();

    protected override void OnStart() => EventManager.Instance.AddListener<PlayerDieEvent>(PlayerDieEventCallback);

    private static UIMainManager Ui => UIMainManager.Instance;

    /// <summary>Sets the count to its end; the process reports once more and ends on its next whole second.</summary>
    private void CutShort() => countdownProgress.OnTerminate();

    private void Detach()
    {
        countdownProgress.TimeUpdateCallback -= CountdownProgressOnTimeUpdateCallback;
        countdownProgress.TerminateCallback -= OnCoolDownFinished;
    }

    private IEnumerator<Wait> Launch()
    {
        yield return Wait.EndOfFrame;
        countdownProgress.SetInfo(StartSeconds, 0);
        GameManager.Instance.ProcessManager.LaunchProcess(countdownProgress);
    }
}
