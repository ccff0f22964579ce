namespace Tenfold.Game.Frontend.Debug;

/// <summary>
/// Where <see cref="Drawing"/> puts its lines: each frame starts clear, and every line asked for since is shown once.
/// The pictures are kept and reused, so drawing the same lines every frame allocates nothing.
/// </summary>
public sealed class LineLayer : Component
{
    public Color contentColor = Color.White;

    private readonly List<Image> lines = [];
    private int used;

    /// <summary>The layer on screen, if there is one.</summary>
    public static LineLayer? Current => Shared.Layer is { IsLive: true } layer ? layer : null;

    /// <summary>The lines shown this frame.</summary>
    public int Count => used;

    private static Surface Shared => Simulation.Current.Service<Surface>();

    /// <summary>A line between two points in pixels from the top left, turned by <paramref name="angle"/> degrees.</summary>
    public void Line(Vector2 pointA, Vector2 pointB, float angle, Color color, float width)
    {
        var placement = UiRect.Of(SceneObject).Placement;
        var (from, to) = (placement.ToLocal(pointA), placement.ToLocal(pointB));
        var scale = CanvasSystem.Current.Scale;
        var line = Next();
        line.Color = color;
        line.Rect.Position = from;
        line.Rect.Size = new Vector2(Vector2.Distance(from, to), width / scale);
        // The canvas counts Y upwards, the screen downwards, so a turn down the screen is a turn clockwise here.
        line.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-angle));
        line.SceneObject.SetActive(true);
    }

    protected override void OnEnable() => Shared.Layer = this;

    protected override void OnDisable()
    {
        if (Shared.Layer == this)
            Shared.Layer = null;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < used; i++)
            lines[i].SceneObject.SetActive(false);
        used = 0;
    }

    private Image Next()
    {
        if (used == lines.Count)
        {
            var holder = SceneObject.AddChild("Line");
            holder.Add(new UiRect { Pivot = Anchor.Left });
            lines.Add(holder.Add(new Image { Sprite = Drawing.lineTex, Fit = ImageFit.Stretch }));
        }
        return lines[used++];
    }

    private sealed class Surface
    {
        public LineLayer? Layer { get; set; }
    }
}
