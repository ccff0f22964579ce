/*
 * Each switch mirrors state kept by the sound manager or the vibration data: a press changes that
 * state and draws what the change returns, while the panel's start and each SetInfor redraw all
 * three from the stored values.
 */
namespace Tenfold.Game.Frontend.Settings;

/// <summary>Switches the background music, the sounds and the vibration on and off. The switches are kept.</summary>
public sealed class SettingPanel : BaseUI
{
    public const string Placement = "setting_panel";

    [Wired]
    public SettingSwitch i_sound = null!;

    [Wired]
    public SettingSwitch i_music = null!;

    [Wired]
    public SettingSwitch i_vibra = null!;

    public void SetInfor()
    {
        ShowStates();
        UIMainManager.Instance.AdsBreakPanel.CoolDown(0);
        Show();
    }

    /// <summary>
    /// For both sound states 0 means on, so a returned 0 draws ON. This switch follows the BG
    /// state, and i_music the Music one.
    /// </summary>
    public void ChangeSound() => i_sound.Show(SoundManager.Instance.ChangeMixerBG() == 0);

    public void ChangeMusic() => i_music.Show(SoundManager.Instance.ChangeMixerMusic() == 0);

    public void ChangeVibra() => i_vibra.Show(GameManager.Instance.VibrationData.ChangeVibra());

    public void Close()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        // Pairs with the CoolDown(0) call in SetInfor.
        UIMainManager.Instance.AdsBreakPanel.Stop();
        Hide();
        AdManager.Instance.ShowInterstitialAds(Placement);
    }

    protected override void OnStart() => ShowStates();

    private void ShowStates()
    {
        i_sound.Show(SoundManager.Instance.stateBG == 0);
        i_music.Show(SoundManager.Instance.stateMusic == 0);
        i_vibra.Show(GameManager.Instance.VibrationData.isActive);
    }
}
