namespace Tenfold.Game.Frontend.Results;

/// <summary>The shape of a mode's lose screen. Every loss sets all of it, so nothing is left over from another mode.</summary>
/// <param name="Revive">The revive on offer.</param>
/// <param name="ShowsPlayerPicture">Whether the fallen player's picture is shown.</param>
/// <param name="IsDeath">A "died" title rather than a "lost" one.</param>
/// <param name="ExtraSeconds">The time that a revive gives back, shown as "+ seconds"; 0 for none.</param>
/// <param name="RaisesShowEvent">Whether the mode's map hears of the loss through <c>LosePanelShowEvent</c>.</param>
/// <param name="ReportsLevel">Whether "lose" carries the mode's level rather than 0.</param>
public sealed record LoseScreen(
    LoseRevive Revive = LoseRevive.Video,
    bool ShowsPlayerPicture = false,
    bool IsDeath = false,
    int ExtraSeconds = 0,
    bool RaisesShowEvent = false,
    bool ReportsLevel = false
)
{
    public static LoseScreen Default { get; } = new();
}
