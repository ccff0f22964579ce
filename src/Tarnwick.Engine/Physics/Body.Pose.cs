namespace Tarnwick.Engine.Physics;

// In physics steps the transform holds the true pose; in frame steps it holds a blend of the last two.
public sealed partial class Body
{
    /// <summary>A shorter move by code inside a physics step is motion, and is blended like any other.</summary>
    private const float TeleportDistance = 1f;

    private const float FullBlend = 0.999f;

    /// <summary>Code that carries a kinematic body further in one step has put it somewhere, as a pool does.</summary>
    private const float LongestCarry = 2f;

    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) current;
    private (Vector3 Position, Quaternion Rotation) shown;

    /// <summary>Where physics has the body, which the blended transform trails by up to a step. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => IsDynamic && Transform.Position == shown.Position ? current.Position : Transform.Position;
        set
        {
            Transform.Position = value;
            shown.Position = Transform.Position;
            previous.Position = current.Position = value;
            IsGrounded = IsSleeping = false;
        }
    }

    /// <summary>How far physics carried the body in the last step.</summary>
    internal Vector3 Travel { get; private set; }

    internal void BeginStep()
    {
        AdoptTransform(blend: false);
        previous = current;
        Travel = Vector3.Zero;
        Show(current.Position, current.Rotation);
    }

    /// <summary>Takes over whatever code has written to the transform since physics last did.</summary>
    internal void AdoptTransform(bool blend)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        if (position != shown.Position)
        {
            if (!blend || Vector3.Distance(position, current.Position) > TeleportDistance)
                previous.Position = position;
            current.Position = position;
            IsGrounded = IsSleeping = false;
        }
        if (rotation != shown.Rotation)
        {
            if (!blend)
                previous.Rotation = rotation;
            current.Rotation = rotation;
        }
        shown = (position, rotation);
    }

    internal void Advance(Vector3 travel, Quaternion rotation)
    {
        // A sweep that ends a fall must be followed by a plain test, even if the body then lies still.
        InvalidateColliders();
        Travel = travel;
        current = (current.Position + travel, rotation);
        Show(current.Position, rotation);
    }

    /// <summary>
    /// Takes how far code has carried a kinematic body since the last step as its travel, so that a fast one sets off
    /// the triggers that it passed. Setting <see cref="Position"/>, or a longer jump, is a teleport and carries it nowhere.
    /// </summary>
    internal void TrackCarriedTravel()
    {
        var position = Transform.Position;
        var carried = position - current.Position;
        Travel = carried.Length() > LongestCarry ? Vector3.Zero : carried;
        current.Position = position;
    }

    internal void ShowBlend(float blend)
    {
        AdoptTransform(blend: false);
        if (blend >= FullBlend || previous == current)
            Show(current.Position, current.Rotation);
        else
            Show(
                Vector3.Lerp(previous.Position, current.Position, blend),
                Rotations.Slerp(previous.Rotation, current.Rotation, blend)
            );
    }

    private void ResetPose()
    {
        previous = current = shown = (Transform.Position, Transform.Rotation);
        Travel = Vector3.Zero;
        IsGrounded = false;
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        if (position != shown.Position)
            Transform.Position = position;
        if (rotation != shown.Rotation)
            Transform.Rotation = rotation;
        shown = (Transform.Position, Transform.Rotation);
    }
}
