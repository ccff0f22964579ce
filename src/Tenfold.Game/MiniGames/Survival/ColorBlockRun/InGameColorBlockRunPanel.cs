/*
 * Fits the shared round panel to the colour run: SetInfo stores the level and begins a turn with
 * that level's time, while the overrides supply the run's own game type, flash placement and flag.
 */
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Game.MiniGames.Survival.ColorBlockRun;

/// <summary>The run's in-play panel: its turn clock, the announced colour, the turn count and the run flash.</summary>
public sealed class InGameColorBlockRunPanel : ColorRoundPanel
{
    public ColorBlockLevelInfo? levelData;

    protected override GameType Game => GameType.ColorBlockRun;
    protected override string RunFlashPlacement => "run_flash_color_run";

    /// <summary>
    /// Stored in the player profile, so the value outlasts this panel.
    /// </summary>
    protected override bool IsRunFlashSpent
    {
        get => GameManager.Instance.PlayerProfile.IsFreeRunFlashColorRun;
        set => GameManager.Instance.PlayerProfile.IsFreeRunFlashColorRun = value;
    }

    public void SetInfo(ColorBlockLevelInfo levelData, string turn)
    {
        this.levelData = levelData;
        Begin(levelData.TimeTurn, turn);
    }

    /// <summary>
    /// The event carries the enum member's name, "ColorBlockRun", so renaming that member changes
    /// the tracked value.
    /// </summary>
    protected override void OnRunFlashGranted() =>
        TrackingManager.TrackEvent("reward_complete", "game_mode", GameType.ColorBlockRun.ToString());
}
