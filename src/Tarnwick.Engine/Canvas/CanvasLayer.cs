namespace Tarnwick.Engine.Canvas;

/// <summary>The root of a screen canvas, or a part of one that is drawn in an order of its own.</summary>
public class CanvasLayer : Widget
{
    /// <summary>Higher is nearer. Zero takes the order of the layer above; ties go by the hierarchy.</summary>
    public int SortingOrder { get; set; }

    /// <summary>While it shows, nothing beneath it answers the pointer or a key.</summary>
    public bool IsModal { get; set; }

    internal List<Widget> Widgets { get; } = [];
    internal int EffectiveOrder { get; set; }
    internal virtual bool IsDrawn => true;

    protected override void OnEnable() => Canvas.Layers.Add(this);

    protected override void OnDisable() => Canvas.Layers.Remove(this);
}
