namespace Tarnwick.Engine.Canvas;

/// <summary>Cuts off whatever its children draw outside its rectangle.</summary>
public sealed class Mask : Widget
{
    internal override void Arrange(ref Placement placement) =>
        placement.Clip = placement.Clip.Intersect(placement.ScreenArea);
}
