namespace Tenfold.Game.Actors.Player;

/// <summary>Something that the player picks up and stacks on its head.</summary>
public interface ICarryItem
{
    Transform Transform { get; }

    bool canPick { get; set; }

    /// <summary>The top of the item, from which the pick-up smoke rises.</summary>
    Vector3 TopPoint { get; }

    /// <summary>How much each item adds to the stack.</summary>
    float GetHeight();

    void SetCollider(bool enabled);
}
