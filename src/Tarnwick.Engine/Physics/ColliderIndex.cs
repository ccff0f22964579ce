using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>Finds the live colliders in a region. Changes are only noted until somebody next asks.</summary>
internal sealed class ColliderIndex
{
    /// <summary>Spare room around a piece that has moved, so that most of its moves leave the tree alone.</summary>
    private const float Slack = 0.6f;

    /// <summary>Up to this length the box around a line holds fewer pieces than its endless ray meets.</summary>
    private const float ShortLine = 10f;

    private const int LayerCount = 32;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Collider> stale = [];
    private readonly List<Piece> found = [];
    private readonly int[] ignoredLayers = new int[LayerCount];
    private int lastId;

    /// <summary>The colliders that have moved, come, gone or been altered since overlaps were last worked out.</summary>
    public List<Collider> Changed { get; } = [];

    public int NextId() => ++lastId;

    public bool LayersMeet(int a, int b) => (ignoredLayers[a] & 1 << b) == 0;

    public void SetLayersMeet(int a, int b, bool meet)
    {
        ignoredLayers[a] = meet ? ignoredLayers[a] & ~(1 << b) : ignoredLayers[a] | 1 << b;
        ignoredLayers[b] = meet ? ignoredLayers[b] & ~(1 << a) : ignoredLayers[b] | 1 << a;
        foreach (var proxy in tree.Proxies)
            Invalidate(((Piece)proxy).Collider);
    }

    public void Invalidate(Collider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        stale.Add(collider);
    }

    public void Refresh()
    {
        foreach (var collider in stale)
            Refresh(collider);
        stale.Clear();
    }

    /// <summary>The pieces on the mask's layers that reach into the box. The list lasts until the next search.</summary>
    public List<Piece> Within(Bounds bounds, int mask, bool triggers)
    {
        var sink = BeginSearch(bounds, mask, triggers);
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        return found;
    }

    public List<Piece> Along(Vector3 origin, Vector3 travel, int mask, bool triggers)
    {
        var bounds = new Bounds(origin, origin).Swept(travel);
        if (travel.Length() <= ShortLine)
            return Within(bounds, mask, triggers);

        var sink = BeginSearch(bounds, mask, triggers);
        tree.Query(ref sink, origin, travel);
        return found;
    }

    /// <summary>The pieces in the box that the collider can meet: on a layer that meets its own, and of another body.</summary>
    public List<Piece> Around(Collider collider, Bounds bounds, bool triggers)
    {
        var mask = collider.Owner is { DetectCollisions: false } ? 0 : ~ignoredLayers[collider.Layer];
        var sink = BeginSearch(bounds, mask, triggers) with { Seeker = collider };
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        return found;
    }

    private Sink BeginSearch(Bounds bounds, int mask, bool triggers)
    {
        Refresh();
        found.Clear();
        return new Sink(found, bounds, mask, triggers);
    }

    private void Refresh(Collider collider)
    {
        collider.IsStale = false;
        if (!collider.HasChanged)
            Changed.Add(collider);
        collider.HasChanged = true;

        var owner = collider.IsLive ? collider.Body : null;
        if (owner != collider.Owner)
        {
            collider.Owner?.Colliders.Remove(collider);
            collider.Owner = owner;
            owner?.Colliders.Add(collider);
        }

        if (collider.IsLive)
            collider.Place();
        foreach (var piece in collider.Pieces)
        {
            if (collider.IsLive)
                Reserve(piece);
            else
                Release(piece);
        }
    }

    private void Reserve(Piece piece)
    {
        if (piece.Reserved is not { } room)
        {
            piece.Reserved = piece.Bounds;
            tree.AddProxy(piece, active: false);
        }
        else if (!room.Contains(piece.Bounds.Min) || !room.Contains(piece.Bounds.Max))
        {
            piece.Reserved = piece.Bounds.Grown(Slack);
            tree.Update(piece);
        }
    }

    private void Release(Piece piece)
    {
        if (piece.Reserved is not null)
            tree.RemoveProxy(piece);
        piece.Reserved = null;
    }

    private readonly record struct Sink(List<Piece> Found, Bounds Bounds, int Mask, bool Triggers)
        : ISink<IDynamicTreeProxy>
    {
        public Collider? Seeker { get; init; }

        public void Add(in IDynamicTreeProxy item)
        {
            var piece = (Piece)item;
            var collider = piece.Collider;
            if ((Mask & 1 << collider.Layer) == 0 || (collider.IsTrigger && !Triggers))
                return;
            // Two colliders without a body have the same owner too: scenery never meets scenery.
            if (collider.Owner is { DetectCollisions: false } || (Seeker is not null && Seeker.Owner == collider.Owner))
                return;
            if (piece.Bounds.Intersects(Bounds))
                Found.Add(piece);
        }
    }
}
