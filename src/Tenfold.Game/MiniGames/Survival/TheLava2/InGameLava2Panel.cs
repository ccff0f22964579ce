/*
 * Shows an arena's HUD with a single line of notice, which Lava2 rewrites each second through the
 * mode: SetText1 before the floor rises, SetText2 while it rises, and SetTextEmpty after each
 * count. SetInfo prepares the panel for a level row and shows it.
 */
using System.Globalization;
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava2;

/// <summary>The Lava 2's HUD: besides the shared buttons, the notice of when the floor turns to lava and for how long.</summary>
public sealed class InGameLava2Panel : LavaPanelBase
{
    [Wired]
    public Text lavaNotiTxt = null!;
    public RawLevelTheLava2 levelData = null!;

    protected override GameType ModeType => GameType.TheLava2;
    protected override LavaPlayer? Player => GameController.Instance.lava2GameController.lavaPlayerController;

    protected override bool IsFreeWingSpent
    {
        get => Profile.IsFreeWingLava2;
        set => Profile.IsFreeWingLava2 = value;
    }

    protected override bool IsFreeRunFlashSpent
    {
        get => Profile.IsFreeRunFlashLava2;
        set => Profile.IsFreeRunFlashLava2 = value;
    }

    protected override string WingPlacement => "wing_active_lava2";
    protected override string RunFlashPlacement => "run_flash_lava2";

    public void SetInfo(RawLevelTheLava2 row)
    {
        ShowButtons();
        levelData = row;
        // A notice left from an earlier run would otherwise stay until Lava2's first count, about
        // six seconds after it starts.
        SetTextEmpty();
        ShowLevel();
        Ui.tutorialManager.SetInfor(GameType.TheLava2);
        Show();
    }

    /// <summary>
    /// Lava2 lowers its counter before it calls, so a delay of 5 shows 4, 3, 2, 1 and 0.
    /// </summary>
    public void SetText1(int t) =>
        lavaNotiTxt.Value = "The floor will become lava in " + t.ToString(CultureInfo.InvariantCulture) + " second";

    /// <summary>
    /// A lava time of 30 shows 29 first; the final 0 is cleared in the same step.
    /// </summary>
    public void SetText2(int t) =>
        lavaNotiTxt.Value = "The floor is lava for " + t.ToString(CultureInfo.InvariantCulture) + " more seconds";

    public void SetTextEmpty() => lavaNotiTxt.Value = "";

    public override void OnRewardWing()
    {
        base.OnRewardWing();
        TrackingManager.TrackEvent("reward_complete", "game_mode", ModeName);
    }

    public void OnSetting()
    {
        Ui.settingPanel.SetInfor();
        TrackingManager.TrackEvent("setting_click");
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    public void OnHome() => Hide();

    protected override void OnRunFlashVideo() => SoundManager.Instance.PlayMusic(MusicSoundType.click);
}
