namespace Tenfold.Game.Frontend;

/// <summary>The panels that stop a level's time.</summary>
public sealed partial class UIMainManager
{
    /// <summary>
    /// A level that gives way to another takes every panel that stopped its time with it, so that the next map loads
    /// and does not open frozen behind a panel about the last one.
    /// </summary>
    public void ReleaseTime()
    {
        pausePanel.Leave();
        tutorialManager.Close();
        rewardItemPanel.Hide();
        adBreakPanel.Withdraw();
        CloseTimeStoppersOfModes();
        Time.Scale = 1f;
    }

    /// <summary>Whether time stands still, or a card that stops it is up or still rising.</summary>
    public bool IsTimeHeld => Time.Scale == 0f || pausePanel.IsVisible() || rewardItemPanel.IsVisible();

    /// <summary>
    /// A card that stopped time is gone: time runs again, unless another such card is still up. A booster can be run
    /// into while the pause card rises, and each card must keep the level still for as long as it is up.
    /// </summary>
    public void LetTimeRun()
    {
        if (pausePanel.isPause || rewardItemPanel.IsVisible())
            return;
        Time.Scale = 1f;
    }

    partial void CloseTimeStoppersOfModes();
}
