using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>A ride: the player who comes to it is offered "Go Up", and after a while up there "Go Down".</summary>
public class PartBasic : Component, IPart
{
    public const string GoUpLabel = "Go Up";
    public const string GoDownLabel = "Go Down";

    public PartType _partType;
    public float timeInPart = 10f;
    public PlayerController? _playerController;
    public bool isInPart;
    public PartInfo? partInfo;
    public bool isUnlock;

    /// <summary>The saved key that holds 1 once a ride of this kind was unlocked by video.</summary>
    public static string KeyOf(PartType type) => $"p_{type}";

    protected static InGameRaibowPanel Panel => UIMainManager.Instance.inGameRaibowPanel;

    public PartInfo? PartInfo() => partInfo;

    public virtual void TriggerEnter(PlayerController playerController)
    {
        Log.Info("trigger enter");
        if (isInPart)
            return;
        _playerController = playerController;
        Panel.ShowPart(this, true, GoUpLabel);
    }

    public virtual void TriggerExit()
    {
        if (isInPart)
            return;
        Log.Info("trigger out");
        Panel.ShowPart(this, false, "");
    }

    public void ChangeState()
    {
        isInPart = !isInPart;
        if (!isInPart)
        {
            GoDown();
            Panel.ShowPart(this, true, GoUpLabel);
            return;
        }
        GoUp();
        StartSequence(OfferWayDown());
    }

    public virtual void GoUp() { }

    public virtual void GoDown() { }

    public virtual void UnlockPart() { }

    private IEnumerator<Wait> OfferWayDown()
    {
        yield return Wait.UnscaledSeconds(timeInPart);
        if (isInPart)
            Panel.ShowPart(this, true, GoDownLabel);
    }
}
