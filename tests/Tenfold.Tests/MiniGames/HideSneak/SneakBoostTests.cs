/*
 * Tests the two boosts of the mode that a video can pay for: the hider's run flash and the
 * roulette's change of side. Each test presses the panel as a player would, lets simulated time
 * pass for the ad, and then checks both the player's state and the number of ads the journal holds
 * for that placement. The last two tests press twice without a step in between, to show that one
 * purchase stays one purchase.
 */
using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Tests.MiniGames.HideSneak;

/// <summary>The run flash of the hider's panel, and the change of side that the roulette sells for a video.</summary>
public sealed class SneakBoostTests : IDisposable
{
    private const string RunFlashVideo = "run_flash_hide_and_sneak";
    private const string SpeedVideo = "speed_run_flash";
    /// <summary>
    /// Half a second longer than an ad runs, so that its reward has been given by the time the wait
    /// ends.
    /// </summary>
    private const float WholeVideo = LocalAdNetwork.AdSeconds + 0.5f;

    private readonly SneakRound run = new();

    private static InGameModeHidePanel Panel => SneakRound.Ui.inGameModeHidePanel;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Takes the round into the hunt with the player hiding. The long clock and the immortal flag
    /// keep the hunt from ending before the flash has been checked.
    /// </summary>
    private void OpenHiding()
    {
        run.Open(CharacterType.hiders);
        SneakRound.Round.timePhase1 = 999f;
        SneakRound.Player.playerHealth!.immortal = true;
        run.Until(() => SneakRound.Round.gameType == RoundState.phase1, 15f);
    }

    [Fact]
    public void The_free_run_flash_boosts_at_once_and_a_later_one_takes_a_single_video()
    {
        OpenHiding();
        Assert.False(Panel.imgReward.IsActive);

        Panel.RunFlash();
        Assert.True(SneakRound.Player.IsSpeedUp);
        // Both placements are counted, so the free flash can't pass by showing its ad under the
        // other name.
        Assert.Equal((0, 0), (SneakRound.AdsShown(RunFlashVideo), SneakRound.AdsShown(SpeedVideo)));
        // The label is read every frame but kept only when it differs from the last entry, so a
        // number that stands for many frames is listed once. The step inside the loop is what lets
        // the cooldown run out.
        var countdown = new List<string>();
        while (Panel.isCooldown)
        {
            if (countdown.Count == 0 || countdown[^1] != Panel.coolDownText.Value)
                countdown.Add(Panel.coolDownText.Value);
            run.Step();
        }
        Assert.Equal(["5", "4", "3", "2", "1"], countdown);
        Assert.False(SneakRound.Player.IsSpeedUp);
        Assert.True(Panel.btn_SpeedReward.IsActive && Panel.imgReward.IsActive && !Panel.btn_Time.IsActive);

        Panel.RunFlash();
        // The press only starts the video. The speed must not come until the video is over.
        Assert.False(SneakRound.Player.IsSpeedUp);
        run.Play(WholeVideo);
        Assert.True(SneakRound.Player.IsSpeedUp);
        Assert.Equal((1, 0), (SneakRound.AdsShown(RunFlashVideo), SneakRound.AdsShown(SpeedVideo)));
    }

    [Fact]
    public void A_round_that_ends_mid_flash_leaves_the_next_one_free_to_flash()
    {
        OpenHiding();
        Panel.RunFlash();
        run.Play(WholeVideo);
        // Cutting the clock to one second ends the hunt in the hiders' favour while the cooldown
        // is still running, which is the state that must not leak into the next round.
        SneakRound.Round.timePhase1 = 1f;
        run.Until(() => SneakRound.Round.gameType == RoundState.hiderWin, 3f);
        Assert.True(Panel.isCooldown, "The round should end while the flash still runs.");

        run.Until(() => SneakRound.Ui.hanYouWinPanel.IsVisible(), 8f);
        SneakRound.Ui.hanYouWinPanel.PlayAgain();
        run.ToRound(CharacterType.hiders);

        Assert.False(Panel.isCooldown || Panel.btn_Time.IsActive || SneakRound.Player.IsSpeedUp);
        Panel.RunFlash();
        // Time for two videos, so the check holds whether or not this flash has to be paid for.
        run.Play(2 * WholeVideo);
        Assert.True(SneakRound.Player.IsSpeedUp && Panel.isCooldown);
    }

    [Fact]
    public void A_change_of_side_after_its_video_moves_the_player_and_is_recorded()
    {
        SneakRound.Hub.LoadLevel(Tenfold.Game.Shell.Kinds.GameType.HideSneak);
        run.Until(
            () => SneakRound.Map.Exists() && SneakRound.Ui.selectedModeHideSneakPanel.btnChangeSide.IsActive,
            15f
        );
        var roulette = SneakRound.Ui.selectedModeHideSneakPanel;
        // The roulette picks the side, so the expected one is worked out from what it drew and not
        // fixed in the test.
        var was = SneakRound.Morph.characterType;
        var other = was == CharacterType.hiders ? CharacterType.seekers : CharacterType.hiders;

        // Clicks the real button, where SneakRound.ToRound calls the reward handler directly, so
        // the ad and its journal record are covered too.
        ResultClick(roulette.btnChangeSide);
        run.Play(WholeVideo);

        Assert.Equal(other, SneakRound.Morph.characterType);
        Assert.False(roulette.btnChangeSide.IsActive);
        var start = other == CharacterType.hiders ? SneakRound.Map.posHidder : SneakRound.Map.posSeeker;
        Assert.True(Vector3.Distance(start.Position, SneakRound.Player.Transform.Position) < 0.5f);
        Assert.Equal(1, SneakRound.AdsShown("change_side_reward"));
        // Takes the newest matching record. The spaces and colons belong to the journal's keys and
        // must match exactly.
        var record = Tarnwick.Services.Providers.Journal.Recent.Last(each => each.Name == "Reward change side: ");
        Assert.Equal(other.ToString(), record.Parameters["Value: "].ToString());

        run.ToRound();
        Assert.Equal(other == CharacterType.seekers, SneakRound.Ui.inGameModeSneakPanel.IsVisible());
        Assert.Contains(
            SneakRound.Player.SceneObject,
            other == CharacterType.seekers ? SneakRound.Round.listSeekers : SneakRound.Round.listHiders
        );
    }

    [Fact]
    public void A_paid_run_flash_pressed_twice_in_one_frame_takes_one_video()
    {
        // Leaves the interstitial as the only placeholder ad and allows it to stand in when no
        // rewarded one is there, so the double press is tried on that route.
        Tarnwick.Services.Providers.Settings.Placeholders = [AdsType.Interstitial];
        AdManager.Instance.adsConfig.isShowInterWhenNoReward = true;
        GameManager.Instance.PlayerProfile.IsFreeRunFlashHideAndSneak = true;
        OpenHiding();
        Assert.True(AdManager.Instance.IsInterstitalAdsLoaded());

        // No step lies between the two calls, so both fall into the same frame. The wait
        // afterwards is long enough for a second video to run and be counted if one were started.
        Panel.RunFlash();
        Panel.RunFlash();
        run.Play(2f * WholeVideo);

        Assert.True(SneakRound.Player.IsSpeedUp);
        Assert.Equal(1, SneakRound.AdsShown(RunFlashVideo));
    }

    [Fact]
    public void Change_side_pressed_twice_in_one_frame_takes_one_video_and_enters_the_player_once()
    {
        Tarnwick.Services.Providers.Settings.Placeholders = [AdsType.Interstitial];
        AdManager.Instance.adsConfig.isShowInterWhenNoReward = true;
        SneakRound.Hub.LoadLevel(Tenfold.Game.Shell.Kinds.GameType.HideSneak);
        var roulette = SneakRound.Ui.selectedModeHideSneakPanel;
        run.Until(() => SneakRound.Map.Exists() && roulette.btnChangeSide.IsActive, 15f);
        var other =
            SneakRound.Morph.characterType == CharacterType.hiders ? CharacterType.seekers : CharacterType.hiders;

        ResultClick(roulette.btnChangeSide);
        ResultClick(roulette.btnChangeSide);
        run.Play(2f * WholeVideo);
        run.ToRound();

        Assert.Equal(other, SneakRound.Morph.characterType);
        Assert.Equal(1, SneakRound.AdsShown("change_side_reward"));
        var side = other == CharacterType.seekers ? SneakRound.Round.listSeekers : SneakRound.Round.listHiders;
        // Single also fails when the player is listed twice, which a plain Contains would let
        // through.
        Assert.Single(side, member => member == SneakRound.Player.SceneObject);
    }

    private static void ResultClick(SceneObject button) => button.Get<Button>().Click();
}
