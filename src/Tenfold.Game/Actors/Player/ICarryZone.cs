namespace Tenfold.Game.Actors.Player;

/// <summary>Where the player drops what it carries: the rainbow mode's zone, reached through its controller.</summary>
public interface ICarryZone
{
    /// <summary>Everything sent into the zone so far, those still in the air included.</summary>
    List<ICarryItem> objectTargets { get; }

    /// <summary>The height of one item in the zone's stacks.</summary>
    float GetHeight();

    /// <summary>What delivered items are kept under, so that they go with the map.</summary>
    Transform Holder { get; }

    /// <summary>Where the item with this number lands.</summary>
    Vector3 GetPositonInZone(int index, float height);
}
