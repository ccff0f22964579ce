/*
 * Reveals the player's side in two timed steps. SetInfo waits half a second, then Reveal opens the
 * matching play panel and lists the player; a second later HideInfo closes the reveal, applies the
 * disguise and moves the player to its side's start. The player's side must be set before Reveal
 * runs, since the images, panel and list all follow from it.
 */
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The side reveal: it opens the player's panel, enters the player into its side and sets the first disguise.</summary>
public sealed class InGameHideAndSeekrCharacterType : BaseUI
{
    private const float RevealDelay = 0.5f;
    private const float ShownSeconds = 1f;

    public RawHideAndSneak rawHideAndSneakData = new(0f, 0f, 0f);

    [Wired]
    public SceneObject imgSeeker = null!;

    [Wired]
    public SceneObject imgHidder = null!;

    private static UIMainManager Ui => UIMainManager.Instance;
    private static HideSneakMapController MapController => HideSneakMapController.Instance;
    private static bool IsSeeker =>
        GameController.Instance._playerController?.playerMorph?.characterType == CharacterType.seekers;

    public void SetInfo() => Tweens.After(RevealDelay, Reveal, this).Unscaled();

    public void CheckState()
    {
        imgSeeker.SetActive(IsSeeker);
        imgHidder.SetActive(!IsSeeker);
        if (IsSeeker)
            Ui.inGameModeSneakPanel.SetInfo(MapController, rawHideAndSneakData);
        else
            Ui.inGameModeHidePanel.SetInfo(MapController, rawHideAndSneakData);
        AddValueToList();
    }

    public void AddValueToList()
    {
        if (GameController.Instance._playerController is not { } player)
            return;

        // The lists feed the round's counts and its win check, so a hiding player must also be
        // found before the seekers win.
        if (IsSeeker)
        {
            MapController.gameState.listSeekers.Add(player.SceneObject);
            Ui.inGameModeSneakPanel.UpdateSeeker();
        }
        else
            MapController.gameState.listHiders.Add(player.SceneObject);
    }

    public void HideInfo()
    {
        Hide();
        GameController.Instance._playerController?.playerMorph?.CheckMapForPlayer();
        MapController.CheckPosSpawn();
    }

    public void Stop()
    {
        // Both timers belong to this component, so killing its tweens stops a pending Reveal from
        // opening the screen again after Stop.
        Tweens.Kill(this);
        Hide();
    }

    private void Reveal()
    {
        // The map may be gone by the time the delay ends.
        if (!MapController.Exists())
            return;

        rawHideAndSneakData = GameManager.Instance.rawHideAndSneakData.rawHideAndSneaks[0];
        CheckState();
        Show();
        Tweens.After(ShownSeconds, HideInfo, this).Unscaled();
    }
}
