namespace Tenfold.Game.Frontend.Daily;

/// <summary>Starts the calendars' day on an object that stays on, since the calendars themselves start hidden.</summary>
public sealed class DailyRewardLauncher : Component
{
    [Wired]
    public DailyRewardPanelNew panel = null!;

    public DailyRewardPanel? firstPanel;

    // The calendar in use goes first, so that it alone decides whether this is the first launch.
    protected override void OnStart()
    {
        panel.Launch();
        firstPanel?.Launch();
    }
}
