using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The banner of a side's win: it ends the round and then opens the player's own result panel.</summary>
public abstract class WinBanner : BaseUI
{
    private const float ShowDelay = 2f;
    private const float ShownSeconds = 1f;

    public bool isTrigger;

    /// <summary>The side whose win this banner announces.</summary>
    protected abstract CharacterType Winners { get; }

    private static UIMainManager Ui => UIMainManager.Instance;

    private bool IsPlayerWinner =>
        (GameController.Instance._playerController?.playerMorph?.characterType == CharacterType.hiders)
        == (Winners == CharacterType.hiders);

    /// <summary>The round asks for it every frame of its win; only the first call counts.</summary>
    public void SetInfo()
    {
        if (isTrigger)
            return;

        SoundManager.Instance.PlayFootStep(false);
        SoundManager.Instance.PlayBg(IsPlayerWinner ? BGSoundType.WIn : BGSoundType.Lose);
        isTrigger = true;
        Tweens.After(ShowDelay, ShowAndEnd, this).Unscaled();
    }

    public void HideInfo()
    {
        if (HideSneakMapController.Instance.Exists())
            HideSneakMapController.Instance.gameState.gameType = RoundState.endWave;
        Tweens.After(ShownSeconds, CheckStateWinLose, this).Unscaled();
    }

    public void CheckStateWinLose()
    {
        Hide();
        isTrigger = false;
        if (IsPlayerWinner)
            Ui.hanYouWinPanel.SetInfo();
        else
            Ui.hanYouLosePanel.SetInfo();
    }

    public void Stop()
    {
        Tweens.Kill(this);
        isTrigger = false;
        Hide();
    }

    private void ShowAndEnd()
    {
        Show();
        HideInfo();
    }
}
