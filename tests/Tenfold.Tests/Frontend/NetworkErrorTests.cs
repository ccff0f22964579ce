using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed class NetworkErrorTests
{
    private static UIMainManager Ui => UIMainManager.Instance;

    [Fact]
    public void The_popup_follows_the_remote_switch_and_sounds_once_per_showing()
    {
        using var run = new ShellRun().ToMenu();
        var panel = Ui.networkErrorPanel;
        var sound = SoundManager.Instance.music_source;

        Assert.False(GameManager.Instance.gameConfig.checkInternet);
        panel.SetShow();
        Assert.False(panel.IsVisible());

        GameManager.Instance.gameConfig.checkInternet = true;
        panel.SetShow();
        Assert.Equal(SoundManager.Instance.musicClicps[MusicSoundType.appError], sound.LastOneShot);
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        run.Play(0.2f);
        panel.SetShow();
        Assert.Equal(SoundManager.Instance.musicClicps[MusicSoundType.click], sound.LastOneShot);

        // A tap hides it; until it has gone, offline frames do not bring it back.
        run.Play(0.5f);
        run.Press(Key.Enter);
        panel.SetShow();
        Assert.False(panel.IsVisible());
        run.Play(0.5f);
        panel.SetShow();
        Assert.Equal((true, true), (panel.IsVisible(), panel.IsActive));
        Assert.Equal(SoundManager.Instance.musicClicps[MusicSoundType.appError], sound.LastOneShot);

        panel.SetHide();
        run.Play(0.5f);
        Assert.Equal((false, false), (panel.IsVisible(), panel.IsActive));
    }
}
