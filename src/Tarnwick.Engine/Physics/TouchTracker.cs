/*
 * Keeps one entry per touching pair from step to step. `Step` examines the colliders that the
 * index lists as changed, and `Note` adds or renews an entry for each pair it is given. Changed
 * entries that nothing renewed become exits; all entries are then announced, and `Retire` drops
 * the exits and readies the rest for the next step. `slots` holds each pair's position in
 * `touches`, so the two must change together.
 */
using System.Runtime.InteropServices;
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>Works out which overlaps and contacts begin and end. Only colliders that have changed are looked at.</summary>
internal sealed class TouchTracker(ColliderIndex index)
{
    /// <summary>Solids this close count as touching.</summary>
    public const float ContactMargin = 0.02f;

    /// <summary>A body that travels further in a step could skip a trigger, so its whole path is tested.</summary>
    private const float SweptTravel = 0.25f;

    private readonly List<Touch> touches = [];
    private readonly Dictionary<long, int> slots = [];

    public void Note(Collider a, Collider b, Gap gap)
    {
        var key = Touch.KeyOf(a, b);
        if (!slots.TryGetValue(key, out var slot))
        {
            slots[key] = slot = touches.Count;
            touches.Add(new Touch(a, b));
        }

        // The reference is taken after the add, because a growing list may move its storage.
        ref var touch = ref CollectionsMarshal.AsSpan(touches)[slot];
        touch.WasSeen = true;
        // The entry keeps the order of its first sighting. A pair that comes the other way round
        // has its normal turned to match, so (0, 1, 0) is stored as (0, -1, 0).
        touch.Gap = touch.First == a ? gap : gap with { Normal = -gap.Normal };
    }

    public void Step()
    {
        index.Refresh();
        foreach (var collider in index.Changed)
        {
            if (collider.IsLive)
                Examine(collider);
        }
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            // Colliders at rest are not examined, so going unseen does not end a touch unless it
            // has also changed.
            if (touch is { WasSeen: false, HasChanged: true })
                touch.Stage = Touch.Phase.Exit;
        }
        foreach (var collider in index.Changed)
            collider.HasChanged = false;
        index.Changed.Clear();

        // Exits go first, so that stepping from one zone into the next leaves the second in force.
        Announce(exits: true);
        Announce(exits: false);
        Retire();
    }

    private void Examine(Collider collider)
    {
        var travel = collider.Owner?.Travel ?? Vector3.Zero;
        // Travel of 0.3 along X gives -0.3 here, while 0.25 or less gives zero and only the
        // present place is tested.
        var back = travel.Length() > SweptTravel ? -travel : Vector3.Zero;
        foreach (var piece in collider.Pieces)
        {
            foreach (var other in index.Around(collider, piece.Bounds.Swept(back).Grown(ContactMargin), triggers: true))
                Examine(piece, other, back);
        }
    }

    private void Examine(Piece piece, Piece other, Vector3 back)
    {
        var (a, b) = (piece.Collider, other.Collider);
        if (a.IsTrigger || b.IsTrigger)
        {
            if (piece.Shape.Overlaps(other.Shape) || (back != Vector3.Zero && PassedThrough(piece, other, back)))
                Note(a, b, default);
        }
        else if (a.Owner is { IsDynamic: true } || b.Owner is { IsDynamic: true })
        {
            if (piece.Shape.GapTo(other.Shape) is { Distance: <= ContactMargin } gap)
                Note(a, b, gap);
        }
    }

    /// <summary>
    /// A pair already in `slots` gets no path test. Otherwise a body that leaves a trigger at speed
    /// would meet it again on the way back, and the exit would be held off.
    /// </summary>
    private bool PassedThrough(Piece piece, Piece other, Vector3 back) =>
        !slots.ContainsKey(Touch.KeyOf(piece.Collider, other.Collider))
        && piece.Shape.Sweep(back, other.Shape, out _, out _, out _);

    private void Announce(bool exits)
    {
        foreach (ref readonly var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Stage == Touch.Phase.Exit == exits)
                touch.Announce();
        }
    }

    private void Retire()
    {
        slots.Clear();
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Stage == Touch.Phase.Exit)
                continue;
            // `slots.Count` doubles as the write position. With A, an exiting B, and C, A stays at
            // 0, C moves to 1 and the last entry is cut off.
            touches[slots.Count] = touches[i] with { Stage = Touch.Phase.Stay, WasSeen = false };
            slots.Add(touches[i].Key, slots.Count);
        }
        touches.RemoveRange(slots.Count, touches.Count - slots.Count);
    }
}
