namespace Tenfold.Game.Frontend.Daily;

/// <summary>Starts the calendar's day on an object that stays on, since the calendar itself starts hidden.</summary>
public sealed class DailyRewardLauncher : Component
{
    [Wired]
    public DailyRewardPanelNew panel = null!;

    protected override void OnStart() => panel.Launch();
}
