using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>An item lying on a rainbow map, which the player and the bots carry into the drop zone.</summary>
public sealed class ObjectTarget : Component, ICarryItem, ICarryable
{
    /// <summary>An item let go of below this depth under its resting place is put back there, so it stays in reach.</summary>
    private const float LostDepth = 2f;

    public ObjectTargetType objectType;

    [Wired]
    public Collider collider = null!;

    [Wired]
    public Transform topPosition = null!;

    [Wired]
    public SceneObject zone = null!;

    public Vector3 cachePos;

    public bool canPick { get; set; }

    public bool CanPick
    {
        get => canPick;
        set => canPick = value;
    }

    public Transform TopPosition => topPosition;
    public Vector3 TopPoint => topPosition.Position;

    /// <summary>A target is free while it may be picked and can still be touched.</summary>
    public bool IsFree => canPick && collider.Enabled;

    /// <summary>The stacking unit: the height of its top marker.</summary>
    public float GetHeight() => topPosition.LocalPosition.Y;

    public bool CheckActive() => collider.Enabled;

    public bool CheckCanPick() => canPick;

    public void SetCollider(bool enabled) => collider.Enabled = enabled;

    /// <summary>A bot dropped it in the zone: it joins the zone's count of landed items, so nothing lands inside it.</summary>
    public void SetDelivered()
    {
        collider.Enabled = false;
        canPick = false;
        if (GameController.Instance.Mode?.CarryZone is { } carryZone && !carryZone.objectTargets.Contains(this))
            carryZone.objectTargets.Add(this);
    }

    protected override void OnWake() => cachePos = Transform.Position;

    protected override void OnEnable()
    {
        collider.Enabled = true;
        canPick = true;
        zone.SetActive(true);
    }

    protected override void OnFrame()
    {
        var isFree = IsFree;
        if (zone.IsActive != isFree)
            zone.SetActive(isFree);
        if (isFree && Transform.Parent is null && Transform.Position.Y < cachePos.Y - LostDepth)
            Transform.Position = Transform.Position with { Y = cachePos.Y };
    }
}
