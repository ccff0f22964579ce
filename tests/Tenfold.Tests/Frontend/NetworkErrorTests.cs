using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed class NetworkErrorTests
{
    private static UIMainManager Ui => UIMainManager.Instance;

    [Fact]
    public void The_popup_follows_the_connection_and_the_remote_switch_and_sounds_once_per_showing()
    {
        using var run = new ShellRun().ToMenu();
        var panel = Ui.networkErrorPanel;
        var sound = SoundManager.Instance.music_source;
        var device = Providers.Settings;

        // Off by default: going offline shows nothing.
        Assert.False(GameManager.Instance.gameConfig.checkInternet);
        device.Online = false;
        run.Play(0.5f);
        Assert.False(panel.IsVisible());

        // On: the first offline frame shows it, with one sound however long it stays.
        GameManager.Instance.gameConfig.checkInternet = true;
        run.Play(1f / 60f);
        Assert.True(panel.IsVisible());
        Assert.Equal(SoundManager.Instance.musicClicps[MusicSoundType.appError], sound.LastOneShot);
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        run.Play(0.5f);
        Assert.Equal(SoundManager.Instance.musicClicps[MusicSoundType.click], sound.LastOneShot);

        // The connection coming back hides it on the next frame.
        device.Online = true;
        run.Play(1f / 60f);
        Assert.False(panel.IsVisible());

        // A tap hides it too, and a later offline frame brings it back, sounding again.
        device.Online = false;
        run.Play(0.5f);
        run.Press(Key.Enter);
        run.Play(0.5f);
        Assert.Equal((true, true), (panel.IsVisible(), panel.IsActive));
        Assert.Equal(SoundManager.Instance.musicClicps[MusicSoundType.appError], sound.LastOneShot);
        device.Online = true;
    }
}
