namespace Tenfold.Game.Frontend.NetworkError;

/// <summary>The popup that tells the player the device is offline, when the configuration asks for that check.</summary>
public sealed class NetworkErrorPanel : BaseUI
{
    /// <summary>From the start of showing to the end of hiding, so that a popup on its way out is not shown again.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Asked on every offline frame; it shows, with its sound, once per showing.</summary>
    public void SetShow()
    {
        if (!GameManager.Instance.gameConfig.checkInternet || IsActive)
            return;

        Show();
        SoundManager.Instance.PlayMusic(MusicSoundType.appError);
    }

    /// <summary>Asked on every online frame.</summary>
    public void SetHide()
    {
        if (IsVisible())
            Hide();
    }

    public void OnTap() => Hide();

    public override void OnInAnimationStart() => IsActive = true;

    public override void OnOutAnimationFinish() => IsActive = false;
}
