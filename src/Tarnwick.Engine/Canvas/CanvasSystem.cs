/*
 * Turns the tree of scene objects into a flat list of placed widgets, then hit-tests and draws
 * from that list. EndFrame walks down from the root layers, stacks the layers by order into shown
 * and finds ModalDepth; the next BeginFrame routes pointer, keys and fingers against that result.
 * Input therefore meets what the last layout placed, and code that runs in between may have
 * switched a widget off, which is why IsLive is checked again. World canvases are laid out
 * separately during Draw and do not enter shown, so HitTest does not find their widgets.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>Lays out the canvases at the end of each frame, and answers the next frame's input from that layout.</summary>
public sealed class CanvasSystem : EngineSystem
{
    /// <summary>The canvas is at least this wide, so a 4:3 window gains height and loses only a little width.</summary>
    private const float NarrowestWidth = 1120f;

    private readonly Simulation simulation = Simulation.Current;
    private readonly List<CanvasLayer> shownLayers = [];
    private readonly List<Widget> shown = [];
    private readonly List<Control> controls = [];
    /// <summary>
    /// Visit also compares against this very list to tell that it is walking a world canvas.
    /// </summary>
    private readonly List<Widget> worldWidgets = [];
    private readonly List<Area> tagsPlaced = [];

    public static CanvasSystem Current => Simulation.Current.Service<CanvasSystem>();

    /// <summary>The size that screens are designed at.</summary>
    public static Vector2 ReferenceSize => new(1280f, 720f);

    public override SystemOrder Order => SystemOrder.Canvas;

    /// <summary>Pixels for one canvas unit.</summary>
    public float Scale => MathF.Max(MathF.Min(ScreenSize.X / NarrowestWidth, ScreenSize.Y / ReferenceSize.Y), 1e-3f);

    /// <summary>What the last layout showed, back to front.</summary>
    public IReadOnlyList<Widget> Shown => shown;

    internal List<CanvasLayer> Layers { get; } = [];
    internal List<WorldCanvas> WorldCanvases { get; } = [];
    internal Dictionary<string, Joystick> Joysticks { get; } = [];
    internal PointerRouter Pointer { get; } = new();
    internal Fingers Fingers { get; } = new();
    /// <summary>
    /// Visit copies this to the widgets that it reaches, so one that the latest layout passed over
    /// keeps an older stamp.
    /// </summary>
    internal long LayoutStamp { get; private set; }
    /// <summary>
    /// The index in shown where the nearest modal layer or backdrop begins; HitTest does not look
    /// below it.
    /// </summary>
    internal int ModalDepth { get; private set; }

    private Vector2 ScreenSize => simulation.Input.ScreenSize;

    /// <summary>The nearest widget that blocks the pointer at a point in pixels.</summary>
    public Widget? HitTest(Vector2 point)
    {
        // The list runs back to front, so the search starts at its end to meet the nearest widget
        // first.
        for (var i = shown.Count - 1; i >= ModalDepth; i--)
        {
            var widget = shown[i];
            if (Blocks(widget) && widget.Placement.Contains(point))
                return widget;
        }
        return null;
    }

    /// <summary>The buttons that a click on their centre would press now, back to front.</summary>
    public List<ClickTarget> ClickableButtons() =>
        [
            .. shown
                .OfType<Button>()
                .Where(button =>
                    button.IsUsable && HitTest(button.ScreenCentre)?.SceneObject.FindInParents<Control>() == button
                )
                .Select(button => new ClickTarget(button.SceneObject.Name, button.ScreenCentre, button)),
        ];

    protected internal override void BeginFrame()
    {
        var input = simulation.Input;
        var hit = HitTest(input.Pointer);
        Pointer.Route(input, hit, Scale);
        // Nearest first. Once a button has taken a key its click may have changed the screen, so
        // the rest are not asked, unless StillOpenToKeys lets the search go on.
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (controls[i] is Button button && button.TryPressByKey(input) && !StillOpenToKeys(button))
                break;
        }
        foreach (var control in controls)
        {
            // A click handled above may have switched this control off, while the list stays as it
            // was until EndFrame.
            if (control.IsLive)
                control.Poll(input);
        }
        Fingers.Track(input, hit is not null || ModalDepth > 0);
    }

    protected internal override void EndFrame()
    {
        LayoutStamp++;
        shownLayers.Clear();
        for (var i = 0; i < Layers.Count; i++)
        {
            // Layers inside another layer are left out, as Visit opens them when it reaches them.
            // The search starts at the parent so that a layer does not find itself.
            if (Layers[i].Transform.Parent?.SceneObject.FindInParents<CanvasLayer>() is null)
                Visit(Layers[i].SceneObject, WholeScreen(), Layers[i].Widgets, 0);
        }
        Stack();
        RefreshControls();
    }

    protected internal override void Draw(DrawList list)
    {
        // World quads are added first, so that the screen canvases lie over them.
        if (Camera.Main is { } camera)
            DrawWorld(camera, list.Quads);
        Draw(shown, list.Quads);
    }

    private static bool Blocks(Widget widget) =>
        widget.BlocksPointer && widget.Placement.BlocksPointer && widget.IsLive;

    /// <summary>Jumping and attacking may share a frame; any other button may have changed what is on screen.</summary>
    private static bool StillOpenToKeys(Button pressed) => pressed.ClicksOnPress || pressed is HoldButton;

    private static void Draw(List<Widget> widgets, List<CanvasQuad> quads)
    {
        foreach (var widget in widgets)
        {
            var placement = widget.Placement;
            if (
                widget is Graphic
                && placement.Tint.A > 0f
                && !placement.Clip.Intersect(placement.ScreenArea.Grown(1f)).IsEmpty
            )
                widget.Draw(quads);
        }
    }

    /// <summary>
    /// Canvas units have their origin mid-screen with Y up, while pixels start at the top left with
    /// Y down, hence the negative scale. At 1280 by 720 the scale is 1, and (-640, 360) lands on
    /// pixel (0, 0).
    /// </summary>
    private Placement WholeScreen() =>
        new()
        {
            Area = Area.Around(Vector2.Zero, ScreenSize / Scale),
            ToScreen = new Matrix3x2(Scale, 0f, 0f, -Scale, ScreenSize.X / 2f, ScreenSize.Y / 2f),
            Clip = new Area(Vector2.Zero, ScreenSize),
            Tint = Color.White,
            Interactable = true,
            BlocksPointer = true,
        };

    private void Visit(SceneObject node, Placement placement, List<Widget> into, int order)
    {
        // A layer met within a world canvas opens no list of its own, so its widgets stay with
        // that canvas.
        if (node.Find<CanvasLayer>() is { } layer && into != worldWidgets)
        {
            if (!layer.IsLive || !layer.IsDrawn)
                return;
            // A zero order inherits: a layer of 0 inside one of 5 is stacked at 5.
            order = layer.EffectiveOrder = layer.SortingOrder == 0 ? order : layer.SortingOrder;
            into = Open(layer);
        }

        node.Find<UiRect>()?.Place(ref placement);
        var first = into.Count;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Widget { IsLive: true } widget)
                continue;
            widget.Arrange(ref placement);
            into.Add(widget);
        }
        // Placements are written after all the widgets here have arranged, so a CanvasGroup also
        // fades a widget that comes before it on the same object. Children get the finished
        // placement, and follow in the list to be drawn on top.
        for (var i = first; i < into.Count; i++)
            (into[i].Placement, into[i].LayoutStamp) = (placement, LayoutStamp);
        VisitChildren(node.Transform, placement, into, order);
    }

    private void VisitChildren(Transform parent, in Placement placement, List<Widget> into, int order)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).SceneObject is { IsActive: true } child)
                Visit(child, placement, into, order);
        }
    }

    private List<Widget> Open(CanvasLayer layer)
    {
        var index = shownLayers.Count;
        // Stops behind layers of equal order, so ties keep the order of the walk: into 0, 0, 5 a
        // new 0 goes at index 2.
        while (index > 0 && shownLayers[index - 1].EffectiveOrder > layer.EffectiveOrder)
            index--;
        shownLayers.Insert(index, layer);
        layer.Widgets.Clear();
        return layer.Widgets;
    }

    private void Stack()
    {
        shown.Clear();
        ModalDepth = 0;
        foreach (var layer in shownLayers)
        {
            // Taken before the layer's widgets are added, so they count as above the barrier. A
            // later modal layer overwrites it, so the nearest wins.
            if (layer.IsModal)
                ModalDepth = shown.Count;
            foreach (var widget in layer.Widgets)
            {
                widget.Depth = shown.Count;
                shown.Add(widget);
                if (IsBackdrop(widget))
                    ModalDepth = widget.Depth;
            }
        }
    }

    /// <summary>
    /// A graphic that blocks the pointer at two opposite corners, tested one pixel inside the
    /// screen, acts as modal even on an ordinary layer. One that belongs to a control, such as a
    /// full-screen button, does not.
    /// </summary>
    private bool IsBackdrop(Widget widget) =>
        widget is Graphic
        && Blocks(widget)
        && widget.Placement.Contains(Vector2.One)
        && widget.Placement.Contains(ScreenSize - Vector2.One)
        && widget.SceneObject.FindInParents<Control>() is null;

    private void RefreshControls()
    {
        // Done while the list still holds the previous layout's controls: one that has left the
        // screen will not be polled again, so its hold must end here.
        foreach (var control in controls)
        {
            if (control.IsUsable)
                continue;
            Pointer.Forget(control);
            control.LetGo();
        }

        controls.Clear();
        foreach (var widget in shown)
        {
            if (widget is Control control)
                controls.Add(control);
        }
    }

    /// <summary>Nearest first, each tag that keeps clear rises above the nearer ones that it would meet.</summary>
    private void KeepTagsClear(Camera camera)
    {
        const float Gap = 2f;
        // Side by side, two names need about a line's height between them, or they read as one name.
        const float SpaceShare = 1f;
        tagsPlaced.Clear();
        var screenHeight = WholeScreen().Clip.Size.Y;
        // DrawWorld has sorted the far canvases first, so reading from the end lets the nearer
        // tags keep their places.
        for (var i = WorldCanvases.Count - 1; i >= 0; i--)
        {
            var canvas = WorldCanvases[i];
            if (!canvas.KeepsClear || !canvas.TryFootprint(camera, Scale, screenHeight, out var footprint))
                continue;

            var placed = footprint;
            for (var j = 0; j < tagsPlaced.Count; j++)
            {
                if (!Meet(placed, tagsPlaced[j], SpaceShare * placed.Size.Y))
                    continue;
                // Up is towards smaller Y. A tag at 100 to 120 that meets one at 110 to 130 moves
                // by 110 - 2 - 120 = -12, to 88 to 108.
                placed = placed.Moved(new Vector2(0f, tagsPlaced[j].Min.Y - Gap - placed.Max.Y));
                // The new place may meet a tag already checked, so the search starts over. It ends
                // because each move goes further up.
                j = -1;
            }
            canvas.Projected += new Vector3(0f, placed.Min.Y - footprint.Min.Y, 0f);
            tagsPlaced.Add(placed);
        }
    }

    private static bool Meet(Area a, Area b, float space) =>
        a.Min.X < b.Max.X + space && b.Min.X < a.Max.X + space && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private void DrawWorld(Camera camera, List<CanvasQuad> quads)
    {
        // Projecting afresh also drops the shift that KeepTagsClear added in the last draw, so
        // shifts do not add up. It must come before the sort, which reads the depth.
        foreach (var canvas in WorldCanvases)
            canvas.Projected = camera.WorldToScreen(canvas.Transform.Position);
        WorldCanvases.Sort(static (a, b) => b.Projected.Z.CompareTo(a.Projected.Z));
        KeepTagsClear(camera);

        worldWidgets.Clear();
        foreach (var canvas in WorldCanvases)
        {
            var placement = WholeScreen();
            if (canvas.TryPlace(camera, Scale, ref placement))
                VisitChildren(canvas.Transform, placement, worldWidgets, 0);
        }
        Draw(worldWidgets, quads);
    }
}
