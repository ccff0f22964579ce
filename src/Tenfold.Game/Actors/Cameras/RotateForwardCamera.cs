namespace Tenfold.Game.Actors.Cameras;

/// <summary>Keeps its object facing the way that the camera looks.</summary>
public sealed class RotateForwardCamera : Component
{
    private Camera? main;

    protected override void OnWake() => main = Camera.Main;

    protected override void OnFrame()
    {
        main ??= Camera.Main;
        if (main.Exists())
            Transform.Forward = main.Transform.Forward;
    }
}
