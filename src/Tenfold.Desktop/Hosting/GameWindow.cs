using Raylib_cs;
using Tenfold.Desktop.Rendering;

namespace Tenfold.Desktop.Hosting;

/// <summary>The one window and its renderer. Ask <see cref="DisplayProbe"/> first: opening it without a display crashes.</summary>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const int SmallestWidth = 480;
    private const int SmallestHeight = 320;

    private readonly DrawList list = new();

    /// <param name="forPlay">Otherwise it is a hidden, unsynchronised window of an exact size, for tools.</param>
    public GameWindow(bool forPlay, int width = DefaultWidth, int height = DefaultHeight)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.AlwaysRunWindow
                | (
                    forPlay
                        ? ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint
                        : ConfigFlags.HiddenWindow
                )
        );
        Raylib.InitWindow(width, height, "Tenfold");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Renderer = new FrameRenderer();
    }

    /// <summary>In real pixels.</summary>
    public static Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public FrameRenderer Renderer { get; }

    /// <summary>Shows what was drawn, and collects the window's events.</summary>
    public static void Present() => Raylib.EndDrawing();

    public void Draw(Simulation simulation)
    {
        simulation.Draw(list);
        Renderer.Draw(list, Size);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }
}
