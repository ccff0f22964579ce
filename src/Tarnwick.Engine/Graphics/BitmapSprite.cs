namespace Tarnwick.Engine.Graphics;

/// <summary>A picture painted by code: packed colours, row by row from the top, alpha not premultiplied.</summary>
public sealed class BitmapSprite(int width, int height, Func<uint[]> paint) : Sprite(width, height)
{
    public uint[] Paint() => paint();
}
