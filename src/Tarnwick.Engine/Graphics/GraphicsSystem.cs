/*
 * Gathers what the scene shows and copies it into a draw list on request. Renderers, cameras and
 * suns register when their components are enabled and leave when disabled. Draw only appends items
 * and joints, so the list has to be cleared before each refill.
 */
namespace Tarnwick.Engine.Graphics;

/// <summary>Keeps the live renderers, cameras and lights, and lists them for drawing.</summary>
internal sealed class GraphicsSystem : EngineSystem
{
    private readonly List<MeshRenderer> renderers = [];

    public override SystemOrder Order => SystemOrder.Graphics;
    public List<Camera> Cameras { get; } = [];
    public List<Sunlight> Suns { get; } = [];
    public Sky Sky { get; set; } = new();

    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                // On equal depth the later entry wins, so the camera enabled last is used.
                if (main is null || camera.Depth >= main.Depth)
                    main = camera;
            }
            return main;
        }
    }

    public void Add(MeshRenderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(MeshRenderer renderer)
    {
        // Fills the gap with the last renderer, which avoids a search or shift but changes the
        // order. Removing A from [A, B, C] gives C slot 0 and leaves [C, B]. The renderer must be
        // registered, since its Slot is used as the index.
        var last = renderers[^1];
        last.Slot = renderer.Slot;
        renderers[last.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    protected internal override void Draw(DrawList list)
    {
        list.Camera = MainCamera?.View;
        list.Sky = Sky;
        // The sun enabled last wins; with none, the list keeps the values it has.
        if (Suns is [.., var sun])
            (list.SunDirection, list.SunIntensity, list.Shadows) = (
                sun.Transform.Forward,
                sun.Intensity,
                sun.CastsShadows
            );

        foreach (var renderer in renderers)
            Draw(renderer, list);
    }

    private static void Draw(MeshRenderer renderer, DrawList list)
    {
        var joints = renderer.Joints ?? [];
        // FirstJoint is taken before the joints are appended: with 5 already listed and 3 to add,
        // the item covers indices 5 to 7.
        list.Items.Add(
            new DrawItem(renderer.Mesh, renderer.Material, renderer.Transform.WorldMatrix, renderer.Tint)
            {
                Flash = renderer.Flash,
                FirstJoint = list.Joints.Count,
                JointCount = joints.Length,
            }
        );
        foreach (var joint in joints)
            list.Joints.Add(joint.WorldMatrix);
    }
}
