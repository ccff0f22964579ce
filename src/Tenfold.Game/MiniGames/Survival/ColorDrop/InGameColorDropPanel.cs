/*
 * Supplies the shared round panel with color drop's settings, and starts it through SetInfo, which
 * the mode controller calls for each level.
 */
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Game.MiniGames.Survival.ColorDrop;

/// <summary>Color drop's in-play panel; it also leaves the screen when the player falls.</summary>
public sealed class InGameColorDropPanel : ColorRoundPanel
{
    public ColorDropInfo? levelData;

    protected override GameType Game => GameType.ColorDrop;
    protected override string RunFlashPlacement => "run_flash_color_drop";
    protected override bool HidesOnDeath => true;
    protected override bool ButtonsOnlyInPlay => true;

    protected override bool IsRunFlashSpent
    {
        // Begin reads this from the profile to decide whether the run flash button shows its video
        // icon.
        get => GameManager.Instance.PlayerProfile.IsFreeRunFlashColorDrop;
        set => GameManager.Instance.PlayerProfile.IsFreeRunFlashColorDrop = value;
    }

    public void SetInfo(ColorDropInfo levelData, string turn)
    {
        this.levelData = levelData;
        // TimeRound is the length in seconds of every round in the level, not just the first.
        Begin(levelData.TimeRound, turn);
    }
}
