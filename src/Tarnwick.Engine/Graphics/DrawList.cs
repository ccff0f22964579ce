namespace Tarnwick.Engine.Graphics;

/// <summary>Everything that one frame shows. The host keeps one and has it refilled every frame.</summary>
public sealed class DrawList
{
    public double Time { get; set; }
    public CameraView? Camera { get; set; }
    public Sky Sky { get; set; } = new();
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.45f));
    public float SunIntensity { get; set; } = 1f;
    public bool Shadows { get; set; }

    public List<DrawItem> Items { get; } = [];
    public List<Matrix4x4> Joints { get; } = [];

    /// <summary>The interface, back to front, drawn over everything else.</summary>
    public List<Canvas.CanvasQuad> Quads { get; } = [];

    /// <summary>A box that holds the item; a generous one if the item is on a rig.</summary>
    public Bounds BoundsOf(in DrawItem item)
    {
        if (item.JointCount == 0)
            return item.Mesh.Bounds.Transformed(item.World);

        var bounds = Bounds.Empty;
        for (var i = 0; i < item.JointCount; i++)
            bounds = bounds.Including(item.Mesh.Bounds.Transformed(Joints[item.FirstJoint + i]));
        return bounds;
    }

    public void Clear()
    {
        Quads.Clear();
        Camera = null;
        Shadows = false;
        Items.Clear();
        Joints.Clear();
    }
}
