using Tenfold.Game.Actors;

namespace Tenfold.Content.Models.Characters;

/// <summary>A rigged, animated model under an object: one mesh, one draw.</summary>
public sealed class CharacterModel
{
    private const float GripReach = 0.16f;
    private const float Headroom = 0.1f;

    private readonly Transform[] joints;

    public CharacterModel(
        SceneObject parent,
        Mesh mesh,
        AnimatorGraph graph,
        float scale = 1f,
        Proportions? proportions = null
    )
    {
        var shape = proportions ?? Proportions.Toy;
        Root = parent.AddChild("Model");
        Root.Transform.LocalScale = new Vector3(scale);
        joints = new Transform[Enum.GetValues<Joint>().Length];
        foreach (var joint in Enum.GetValues<Joint>())
        {
            var (above, position) = shape.Rest(joint);
            joints[(int)joint] = (above is { } owner ? this[owner].SceneObject : Root)
                .AddChild(joint.ToString(), position)
                .Transform;
        }

        Renderer = Root.Add(new MeshRenderer(mesh) { Joints = joints });
        Animator = Root.Add(new Animator(graph, joints) { LoopOffset = Rng.Cosmetic.NextSingle() });
        RightHand = this[Joint.RightHand].SceneObject.AddChild("Grip", -Vector3.UnitY * GripReach).Transform;

        var neck = shape.Hip.Y + shape.Neck.Y;
        Transform Point(string name, float height) => parent.AddChild(name, Vector3.UnitY * height * scale).Transform;
        Head = Point("HeadPoint", neck + shape.Eyes.Y);
        Center = Point("CenterPoint", (neck + shape.Crown.Y) / 2f);
        Carry = Point("CarryPoint", neck + shape.Crown.Y + Headroom);
    }

    /// <summary>The model's own object. Components on it receive the animation events.</summary>
    public SceneObject Root { get; }
    public Animator Animator { get; }
    public MeshRenderer Renderer { get; }

    /// <summary>Head, centre and carry points stand still beside the model, so rules and cameras may read them.</summary>
    public Transform Head { get; }
    public Transform Center { get; }
    public Transform Carry { get; }

    /// <summary>Moves with the animation; a held stick points along its +Z.</summary>
    public Transform RightHand { get; }

    /// <summary>Only the player's model has one.</summary>
    public Wardrobe Wardrobe => Root.Get<Wardrobe>();

    public Transform this[Joint joint] => joints[(int)joint];

    /// <summary>Bakes one moment of a clip into a plain mesh, for pictures and statues. It needs no simulation.</summary>
    public static Mesh Posed(Mesh rigged, AnimationClip clip, float phase, Proportions? proportions = null)
    {
        var pose = new JointPose[Enum.GetValues<Joint>().Length];
        clip.Sample(phase, pose);
        var frames = new Matrix4x4[pose.Length];
        for (var i = 0; i < pose.Length; i++)
        {
            var (above, position) = (proportions ?? Proportions.Toy).Rest((Joint)i);
            frames[i] =
                Matrix4x4.CreateScale(Vector3.One + pose[i].Stretch)
                * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(pose[i].Angles))
                * Matrix4x4.CreateTranslation(position + pose[i].Offset)
                * (above is { } owner ? frames[(int)owner] : Matrix4x4.Identity);
        }

        var vertices = rigged.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, frames[vertex.Joint]),
                Normal = Vector3.TransformNormal(vertex.Normal, frames[vertex.Joint]).Normalized(),
                Joint = 0,
            };
        }
        return new Mesh(vertices, rigged.Indices.ToArray());
    }
}
