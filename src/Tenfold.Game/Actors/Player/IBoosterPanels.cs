namespace Tenfold.Game.Actors.Player;

/// <summary>What the player asks of the booster panels: the offer of a pickup and the two booster bars.</summary>
public interface IBoosterPanels
{
    /// <summary>Offers the booster of a touched pickup for a video; the answer comes back as a <see cref="RewardItemEvent"/>.</summary>
    void SetInfo(RewardItemType type);

    void SetInfoSpeedUpItem(int seconds);

    void SetActiveSpeedUpItemBar(bool isActive);

    void SetInfoShieldItem(int seconds);

    void SetActiveShieldItemBar(bool isActive);
}
