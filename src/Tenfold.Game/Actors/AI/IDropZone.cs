namespace Tenfold.Game.Actors.AI;

/// <summary>Where carried items are collected and where the loose ones lie. The running mode's controller answers.</summary>
public interface IDropZone
{
    /// <summary>Where a carrier walks to deliver.</summary>
    Vector3 ZonePosition { get; }

    /// <summary>The place of a pickable item, or the zero vector when none is left.</summary>
    Vector3 GetPositonObjectTarget();

    /// <summary>Whether the bots may still go for items.</summary>
    bool BotCanFindTargetObject();

    /// <summary>The place of the next item delivered, stacked on those before it.</summary>
    Vector3 NextDropPosition();

    /// <summary>Counts an item that a bot delivered.</summary>
    void CountBotDelivery();
}
