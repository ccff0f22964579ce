using RectangleF = System.Drawing.RectangleF;

namespace Tenfold.Game.Frontend.Debug;

/// <summary>
/// Lines drawn for one frame over everything, in pixels from the top left, such as a recording's guide frame. They
/// go to the <see cref="LineLayer"/> on screen; without one nothing is drawn.
/// </summary>
public static class Drawing
{
    private const float DegreesPerRadian = 57.29578f;
    private const float ShortestLength = 1e-15f;

    /// <summary>One white pixel, stretched and turned into each line.</summary>
    public static Sprite lineTex => field ??= new BitmapSprite(1, 1, static () => [uint.MaxValue]);

    public static void DrawLine(RectangleF rect) => DrawLine(rect, ContentColor, 1f);

    public static void DrawLine(RectangleF rect, Color color, float width) =>
        DrawLine(new Vector2(rect.X, rect.Y), new Vector2(rect.X + rect.Width, rect.Y + rect.Height), color, width);

    public static void DrawLine(RectangleF rect, Color color) => DrawLine(rect, color, 1f);

    public static void DrawLine(RectangleF rect, float width) => DrawLine(rect, ContentColor, width);

    public static void DrawLine(Vector2 pointA, Vector2 pointB) => DrawLine(pointA, pointB, ContentColor, 1f);

    public static void DrawLine(Vector2 pointA, Vector2 pointB, Color color) => DrawLine(pointA, pointB, color, 1f);

    public static void DrawLine(Vector2 pointA, Vector2 pointB, float width) =>
        DrawLine(pointA, pointB, ContentColor, width);

    public static void DrawLine(Vector2 pointA, Vector2 pointB, Color color, float width) =>
        LineLayer.Current?.Line(pointA, pointB, Angle(pointA, pointB), color, width);

    /// <summary>
    /// The turn from the rightward direction to the line, in degrees: positive down the screen, negative up it, and 0
    /// for a line too short to have a direction.
    /// </summary>
    public static float Angle(Vector2 pointA, Vector2 pointB)
    {
        var along = pointB - pointA;
        var length = along.Length();
        if (length < ShortestLength)
            return 0f;

        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(along / length, Vector2.UnitX), -1f, 1f)) * DegreesPerRadian;
        return pointB.Y < pointA.Y ? -angle : angle;
    }

    /// <summary>The colour of the lines that name none.</summary>
    private static Color ContentColor => LineLayer.Current?.contentColor ?? Color.White;
}
