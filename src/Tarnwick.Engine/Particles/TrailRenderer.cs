namespace Tarnwick.Engine.Particles;

/// <summary>
/// A fading streak behind a moving object: the places it passed, joined by stretched copies of a mesh that narrow and
/// fade with age. The mesh should be one unit long along Z and centred, such as a unit box.
/// </summary>
public sealed class TrailRenderer(Mesh mesh, int capacity = TrailRenderer.DefaultCapacity) : Component
{
    public const int DefaultCapacity = 24;

    private const float MinimumStep = 0.05f;

    private readonly Vector3[] points = new Vector3[capacity];
    private readonly float[] stamps = new float[capacity];
    private int first;
    private int count;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Additive;

    /// <summary>How long a point of the trail lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 0.35f;

    public float Width { get; set; } = 0.25f;
    public Color Color { get; set; } = Color.White;

    /// <summary>While false the trail stops growing and the rest fades away.</summary>
    public bool Emitting { get; set; } = true;

    public int Count => count;

    public void Clear() => count = 0;

    internal void Advance()
    {
        var now = Time.Now;
        while (count > 0 && now - stamps[first] > Lifetime)
        {
            first = (first + 1) % points.Length;
            count--;
        }

        if (!Emitting)
            return;

        var here = Transform.Position;
        if (count > 0 && Vector3.DistanceSquared(points[Last], here) < MinimumStep * MinimumStep)
            return;

        if (count == points.Length)
        {
            first = (first + 1) % points.Length;
            count--;
        }
        var slot = (first + count) % points.Length;
        (points[slot], stamps[slot]) = (here, now);
        count++;
    }

    internal void AppendTo(DrawList list)
    {
        var now = Time.Now;
        for (var i = 1; i < count; i++)
        {
            var (older, newer) = ((first + i - 1) % points.Length, (first + i) % points.Length);
            var fade = 1f - Math.Clamp((now - stamps[older]) / Lifetime, 0f, 1f);
            var span = points[newer] - points[older];
            var length = span.Length();
            if (length < 1e-4f || fade <= 0f)
                continue;

            var width = Width * fade;
            var world =
                Matrix4x4.CreateScale(width, width, length)
                * Matrix4x4.CreateFromQuaternion(Rotations.Look(span / length))
                * Matrix4x4.CreateTranslation((points[older] + points[newer]) / 2f);
            list.Items.Add(new DrawItem(Mesh, Material, world, Color.WithAlpha(Color.A * fade)));
        }
    }

    protected override void OnEnable()
    {
        count = 0;
        SceneObject.Simulation.Service<ParticleSystem>().Add(this);
    }

    protected override void OnDisable() => SceneObject.Simulation.Service<ParticleSystem>().Remove(this);

    private int Last => (first + count - 1) % points.Length;
}
