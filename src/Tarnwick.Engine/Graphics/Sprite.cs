namespace Tarnwick.Engine.Graphics;

/// <summary>A picture that never changes. The host makes its texture when it is first shown.</summary>
public abstract class Sprite(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
