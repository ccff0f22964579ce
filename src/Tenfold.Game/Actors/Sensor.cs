namespace Tenfold.Game.Actors;

/// <summary>Probes the solid colliders along its object's forward axis, on demand.</summary>
public sealed class Sensor : Component
{
    public int hitMask;

    /// <summary>Whether triggers count, such as the ladders that climbers look for.</summary>
    public bool hitTriggers;
    public Type raycastType = Type.LineCast;
    public float raycastLength = 1f;

    /// <summary>The side of the box's square cross-section, or the sphere's radius.</summary>
    public float raycastThin = 1f;
    public Transform? cachedTransform;

    public int resolution = 5;

    /// <summary>In radians.</summary>
    public float arcAngle = 1.5f * MathF.PI;
    public float radius = 0.5f;

    public bool customThinDimension;
    public Vector2 thinDimension;

    /// <summary>A swept box is one slice of <see cref="raycastLength"/> deep.</summary>
    public int boxSlices = 12;

    /// <summary>The nearest hit of the last cast that hit. An overlap test leaves it alone.</summary>
    public RayHit info;

    /// <summary>Every hit of the last <see cref="Type.FullBoxCast"/>, nearest first.</summary>
    public readonly List<RayHit> hits = [];

    public enum Type
    {
        LineCast,
        BoxCast,
        SphereCast,
        CheckBox,
        CurvedCast,
        FullBoxCast,
    }

    public bool Hit { get; private set; }

    private Transform Carrier => cachedTransform ?? Transform;
    private Vector2 CrossSection => customThinDimension ? thinDimension : new Vector2(raycastThin);
    private Vector3 SliceHalfExtents => new Vector3(CrossSection, raycastLength / boxSlices) / 2f;

    /// <summary>Brings the slice's far face to the end of the reach.</summary>
    private float SweepLength => raycastLength - SliceHalfExtents.Z;

    public bool Scan()
    {
        if (raycastType == Type.CheckBox)
        {
            var halfExtents = new Vector3(CrossSection, raycastLength) / 2f;
            return Hit = PhysicsWorld.CheckBox(Carrier.Position, halfExtents, Carrier.Rotation, hitMask, hitTriggers);
        }

        Hit = Cast(out var nearest);
        if (Hit)
            info = nearest;
        return Hit;
    }

    /// <summary>1 for a hit at the origin, falling to 0 at full reach; 0 without a hit.</summary>
    public float Percent() => Hit ? (raycastLength - DistanceFromStart()) / raycastLength : 0f;

    public float DistanceFromStart() =>
        Hit
            ? Vector3.Distance(Carrier.Position, info.Point)
            : throw new InvalidOperationException(
                "there was nothing Hit, cannot measure distance. Please check first, if sensor was hit!"
            );

    protected override void OnWake() => cachedTransform = Transform;

    private bool Cast(out RayHit hit)
    {
        var (origin, forward) = (Carrier.Position, Carrier.Forward);
        hit = default;
        return raycastType switch
        {
            Type.LineCast => PhysicsWorld.Raycast(origin, forward, out hit, raycastLength, hitMask, hitTriggers),
            Type.BoxCast => PhysicsWorld.BoxCast(
                origin,
                SliceHalfExtents,
                Carrier.Rotation,
                forward,
                out hit,
                SweepLength,
                hitMask,
                hitTriggers
            ),
            Type.SphereCast => PhysicsWorld.SphereCast(
                origin,
                raycastThin,
                forward,
                out hit,
                raycastLength,
                hitMask,
                hitTriggers
            ),
            Type.CurvedCast => CastArc(out hit),
            Type.FullBoxCast => CastFullBox(out hit),
            _ => false,
        };
    }

    private bool CastArc(out RayHit hit)
    {
        for (var i = 0; i < resolution; i++)
        {
            if (PhysicsWorld.Linecast(ArcPoint(i), ArcPoint(i + 1), out hit, hitMask, hitTriggers))
                return true;
        }
        hit = default;
        return false;
    }

    /// <summary>The arc starts at the carrier and bends up and back, around a centre one radius behind it.</summary>
    private Vector3 ArcPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(arcAngle / resolution * index);
        return Carrier.Position + radius * ((cos - 1f) * Carrier.Forward + sin * Carrier.Up);
    }

    private bool CastFullBox(out RayHit nearest)
    {
        PhysicsWorld.BoxCastAll(
            Carrier.Position,
            SliceHalfExtents,
            Carrier.Rotation,
            Carrier.Forward,
            hits,
            SweepLength,
            hitMask,
            hitTriggers
        );
        nearest = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }
}
