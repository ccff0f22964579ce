namespace Tenfold.Game.Actors;

/// <summary>
/// A field of view on the ground ahead of its object. Each frame it looks over the candidates that it is given, and
/// reports every one in sight, the first frame of each sighting and the end of each. Walls on the blocking layers
/// hide what stands behind them.
/// </summary>
public sealed class SightCone : Component
{
    private const float EyeHeight = 0.8f;

    public float range = 6f;

    /// <summary>The whole opening of the cone, in degrees.</summary>
    public float angle = 70f;
    public int blockingMask = BuildConstants.Masks.Default;

    /// <summary>What may be seen; the owner keeps it up to date.</summary>
    public List<SceneObject> candidates = [];

    private readonly List<SceneObject> inSight = [];
    private readonly List<SceneObject> stillInSight = [];

    /// <summary>Every frame, for each candidate in sight.</summary>
    public event Action<SceneObject>? Seen;

    /// <summary>A candidate came into sight.</summary>
    public event Action<SceneObject>? Detected;

    /// <summary>A candidate went out of sight, or out of the candidates.</summary>
    public event Action<SceneObject>? Lost;

    public bool SeesAny => inSight.Count > 0;

    public bool Sees(Vector3 point)
    {
        var offset = (point - Transform.Position).Flat();
        var distance = offset.Length();
        if (distance > range)
            return false;
        if (distance > 1e-3f && Vector3.Dot(offset / distance, Transform.Forward.Flat().Normalized()) < Cos(angle / 2f))
            return false;

        var eye = Transform.Position + Vector3.UnitY * EyeHeight;
        return !PhysicsWorld.Linecast(eye, point + Vector3.UnitY * EyeHeight, out _, blockingMask);
    }

    protected override void OnFrame()
    {
        stillInSight.Clear();
        foreach (var candidate in candidates)
        {
            if (!candidate.Exists() || !candidate.IsActiveInHierarchy || !Sees(candidate.Transform.Position))
                continue;

            stillInSight.Add(candidate);
            if (!inSight.Contains(candidate))
                Detected?.Invoke(candidate);
            Seen?.Invoke(candidate);
        }
        foreach (var seen in inSight)
        {
            if (!stillInSight.Contains(seen))
                Lost?.Invoke(seen);
        }
        inSight.Clear();
        inSight.AddRange(stillInSight);
    }

    protected override void OnDisable() => inSight.Clear();

    private static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180f);
}
