/*
 * Flips the settings card's switches and checks their effect on the mixer and the haptics, then
 * launches again to see them all back on. Panel is looked up at each use, so after the second
 * launch it means the new run's card.
 */
using Tarnwick.Engine.Audio;
using Tenfold.Game.Frontend.Settings;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Given to both launches, so a setting written to disk by the first would be found by the
    /// second.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("settings").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static SettingPanel Panel => UIMainManager.Instance.settingPanel;

    [Fact]
    public void The_switches_mute_and_buzz_for_this_run_and_every_launch_starts_with_all_on()
    {
        using (var run = new ShellRun(folder).ToMenu())
        {
            Panel.SetInfor();
            run.Play(0.5f);
            Panel.ChangeSound();
            Panel.ChangeMusic();
            // The second flip puts music back on, which proves that the switch toggles and leaves
            // the sound switch alone.
            Panel.ChangeMusic();
            Panel.ChangeVibra();

            var mixer = SoundManager.Instance.mixer;
            // The sound switch acts on BGVolume and the music switch on MusicVolume. Zero is the
            // level of a channel that is on, not of a silent one.
            Assert.Equal(
                (AudioMixer.Silence, 0f),
                (mixer.GetVolume(SoundManager.BGVolume), mixer.GetVolume(SoundManager.MusicVolume))
            );
            Assert.Equal((false, true, false), (Panel.i_sound.IsOn, Panel.i_music.IsOn, Panel.i_vibra.IsOn));
            GameManager.Instance.VibrationData.SetVibra(VibraType.win);
            // Take returns null when no buzz was requested, so the switch stops the request
            // itself.
            Assert.Null(Haptics.Current.Take());
        }

        // The switches are not saved: a new launch on the same folder starts with everything on.
        using var next = new ShellRun(folder).ToMenu();
        Assert.Equal(0f, SoundManager.Instance.mixer.GetVolume(SoundManager.BGVolume));
        Assert.Equal((true, true, true), (Panel.i_sound.IsOn, Panel.i_music.IsOn, Panel.i_vibra.IsOn));
        GameManager.Instance.VibrationData.SetVibra(VibraType.win);
        // The same call buzzes here, which shows that the earlier null came from the switch.
        Assert.NotNull(Haptics.Current.Take());
    }

    [Fact]
    public void Closing_plays_the_click_and_hides_the_card()
    {
        using var run = new ShellRun().ToMenu();
        Panel.SetInfor();
        run.Play(0.5f);

        run.Press(Key.Escape);
        run.Play(0.5f);

        Assert.False(Panel.IsVisible());
        Assert.Equal(
            SoundManager.Instance.musicClicps[MusicSoundType.click],
            SoundManager.Instance.music_source.LastOneShot
        );
    }
}
