namespace Tenfold.Game.Actors.AI;

/// <summary>An item that a bot can pick up and carry to the drop zone. Its object is tagged "ObjectTarget".</summary>
public interface ICarryable
{
    Transform Transform { get; }

    /// <summary>Cleared by whoever picks the item, so that no one else can.</summary>
    bool CanPick { get; set; }

    /// <summary>Where the pick-up puff shows.</summary>
    Transform TopPosition { get; }

    /// <summary>Whether the item can still be touched; false once delivered.</summary>
    bool CheckActive();

    /// <summary>Takes the delivered item out of play.</summary>
    void SetDelivered();
}
