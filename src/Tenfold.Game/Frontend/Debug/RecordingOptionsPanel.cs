namespace Tenfold.Game.Frontend.Debug;

/// <summary>
/// The options console's page for recordings: the hand that shows each tap, how it looks, and the 16:9 guide frame.
/// The settings last for the run, as the hand's own do.
/// </summary>
public sealed class RecordingOptionsPanel : BaseUI
{
    [Wired]
    public HandController hand = null!;

    /// <summary>The page's texts, refreshed after every change.</summary>
    public Action? Changed;

    public void Is_Show_Hand(bool value)
    {
        HandController.isShowHand = value;
        hand.isHolding = false;
        hand.handTrans.SceneObject.SetActive(value && HandController.isHandFollowMouse);
        Changed?.Invoke();
    }

    /// <summary>The hand follows the pointer even between taps; it shows only while the hand is on.</summary>
    public void Is_Hand_Follow_Mouse(bool value)
    {
        hand.SetHandFollowMouse(value);
        hand.handTrans.SceneObject.SetActive(value && HandController.isShowHand);
        Changed?.Invoke();
    }

    public void Is_Hand_Shadow(bool value)
    {
        hand.SetHandShadow(value);
        Changed?.Invoke();
    }

    public void NextHandType()
    {
        HandController.handTypeIndex = HandController.handTypeIndex % hand.fingerDownSprites.Count + 1;
        hand.SetHandType(HandController.handTypeIndex);
        Changed?.Invoke();
    }

    public void Is_Frame_16x9(bool value)
    {
        HandController.isFrame16x9 = value;
        Changed?.Invoke();
    }
}
