namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>A box of the hunt, lying at its marker until a bot carries it to the drop zone.</summary>
public sealed class HuntBox : Component
{
    public ObjectTargetType objectTargetType;

    /// <summary>Where the pick-up puff shows.</summary>
    [Wired]
    public Transform topPosition = null!;

    [Wired]
    public Collider colider = null!;

    /// <summary>Cleared by whoever picks the box, so that no one else can.</summary>
    public bool canPick = true;

    /// <summary>The height at which the box was laid out, where a dropped box lies again.</summary>
    public Vector3 cachePos;

    /// <summary>Whether the box can still be touched; false once delivered.</summary>
    public bool CheckActive() => colider.Enabled && SceneObject.IsActiveInHierarchy;

    /// <summary>How much one box adds to a stack in the drop zone.</summary>
    public float GetHeight() => topPosition.Position.Y - Transform.Position.Y;

    /// <summary>Lays the box out afresh at a marker.</summary>
    public void SetInfo(Vector3 position)
    {
        Transform.SetParent(null);
        Transform.SetPose(position, Quaternion.Identity);
        cachePos = position;
        canPick = true;
        colider.Enabled = true;
    }
}
