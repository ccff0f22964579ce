using System.Runtime.InteropServices;

namespace Tenfold.Content.Models.Kit;

/// <summary>Gathers painted shapes into one mesh. Positions are centres and angles are degrees unless a shape says otherwise.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;

    /// <summary>The rig joint that carries the shapes added from now on.</summary>
    public int Joint { get; set; }

    /// <summary>Sides round a curved shape that gives no count of its own.</summary>
    public int Sides { get; set; } = 12;

    public bool IsEmpty => indices.Count == 0;

    public static Mesh Make(Action<MeshBuilder> shapes)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Moves, turns and scales the shapes added until the result is disposed.</summary>
    public FrameScope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(Pose(position, Rotations.FromAngles(angles), scale ?? Vector3.One));

    public FrameScope At(Vector3 position, float yaw, float scale = 1f) =>
        At(position, new Vector3(0f, yaw, 0f), new Vector3(scale));

    public FrameScope At(Matrix4x4 local)
    {
        var scope = new FrameScope(this, frame);
        SetFrame(local * frame);
        return scope;
    }

    /// <summary>Adds the shapes twice: as given, and mirrored to the other side of X.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
    {
        shapes(this);
        using (At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            shapes(this);
        return this;
    }

    /// <summary>Adds the shapes <paramref name="count"/> times, evenly turned about Y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, i * 360f / count))
                shapes(this, i);
        }
        return this;
    }

    /// <summary>Copies a finished mesh in, on the current joint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, frame);
            vertices.Add(vertex with { Position = position, Normal = Turn(vertex.Normal), Joint = (byte)Joint });
        }

        var (second, third) = frame.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
            indices.AddRange([first + source[i], first + source[i + second], first + source[i + third]]);
        return this;
    }

    /// <summary>Adds a corner and returns its index, for shapes that the kit does not have.</summary>
    public int Corner(Vector3 position, Vector3 normal, Paint paint)
    {
        vertices.Add(
            new Vertex(
                Vector3.Transform(position, frame),
                Turn(normal),
                paint.Color.Packed,
                (byte)Joint,
                (byte)(Scalar.Clamp01(paint.Glow) * byte.MaxValue),
                (byte)(Scalar.Clamp01(paint.Gloss) * byte.MaxValue),
                paint.Pattern
            )
        );
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners in any order: the face looks the way that their normals do.</summary>
    public void Face(int a, int b, int c)
    {
        const float NoArea = 1e-16f;
        var all = CollectionsMarshal.AsSpan(vertices);
        var outward = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (outward.LengthSquared() < NoArea)
            return;

        var agrees = Vector3.Dot(outward, all[a].Normal + all[b].Normal + all[c].Normal) >= 0f;
        indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    /// <summary>Joins four corners given in order round the face.</summary>
    public void Face(int a, int b, int c, int d)
    {
        Face(a, b, c);
        Face(a, c, d);
    }

    private static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private Vector3 Turn(Vector3 normal) => Vector3.TransformNormal(normal, normalFrame).Normalized();

    private void SetFrame(Matrix4x4 value)
    {
        frame = value;
        normalFrame = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
    }

    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
