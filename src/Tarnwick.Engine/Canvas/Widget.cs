namespace Tarnwick.Engine.Canvas;

/// <summary>A component that takes part in the canvas.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= UiRect.Of(SceneObject);

    /// <summary>Whether it stops the pointer from reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the last layout showed it: it is switched on, and in no hidden panel.</summary>
    public bool IsShown => IsLive && LayoutStamp == Canvas.LayoutStamp;

    /// <summary>Whether a modal panel or a full-screen backdrop lies over it.</summary>
    public bool IsCovered => Depth < Canvas.ModalDepth;

    /// <summary>In pixels from the top left.</summary>
    public Vector2 ScreenCentre => Placement.ScreenCentre;

    internal Placement Placement { get; set; }
    internal int Depth { get; set; }
    internal long LayoutStamp { get; set; } = -1;

    private protected CanvasSystem Canvas => SceneObject.Simulation.Service<CanvasSystem>();

    /// <summary>Changes what this object and its children inherit.</summary>
    internal virtual void Arrange(ref Placement placement) { }

    internal virtual void Draw(List<CanvasQuad> quads) { }
}
