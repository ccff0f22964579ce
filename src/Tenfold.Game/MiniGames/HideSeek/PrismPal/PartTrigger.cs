using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>
/// The ground by a ride: a player who steps on it is offered the ride when it is open, and its unlock for a video when
/// it is not; stepping off takes the offer back.
/// </summary>
public sealed class PartTrigger : Component, ITriggerEnter, ITriggerExit
{
    public IPart? ipart;
    public PartBasic? partBasic;
    public bool isTrigger;

    private static InGameRaibowPanel Panel => UIMainManager.Instance.inGameRaibowPanel;

    public void OnTriggerEnter(Collider other)
    {
        if (GameController.Instance.GetGameState != GameState.InGame || PlayerOf(other) is not { } player)
            return;
        if (partBasic is null || ipart is null)
            return;
        isTrigger = true;
        if (partBasic.isUnlock)
            ipart.TriggerEnter(player);
        else
            Panel.ShowbtUnlockPart(true, ShowUnlockPanel);
    }

    public void OnTriggerExit(Collider other)
    {
        if (PlayerOf(other) is null || partBasic is null || ipart is null || !isTrigger)
            return;
        isTrigger = false;
        if (partBasic.isInPart)
            return;
        if (partBasic.isUnlock)
            ipart.TriggerExit();
        else
            Panel.ShowbtUnlockPart(false, null);
    }

    /// <summary>The video was watched: the ride opens and is offered at once.</summary>
    public void UnlockComplete()
    {
        if (ipart is null || partBasic is null)
            return;
        ipart.UnlockPart();
        Panel.ShowbtUnlockPart(false, null);
        if (GameController.Instance._playerController is { } player)
            ipart.TriggerEnter(player);
    }

    public void ShowUnlockPanel()
    {
        if (partBasic is not null)
            UIMainManager.Instance.unlockPartPanel.SetInfor(partBasic, UnlockComplete);
    }

    protected override void OnStart()
    {
        partBasic = SceneObject.FindInParents<PartBasic>();
        ipart = partBasic;
    }

    private static PlayerController? PlayerOf(Collider other) =>
        other.SceneObject.FindInParents<PlayerController>() is { } player
        && player == GameController.Instance._playerController
            ? player
            : null;
}
