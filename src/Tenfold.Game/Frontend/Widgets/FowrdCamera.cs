namespace Tenfold.Game.Frontend.Widgets;

/// <summary>Keeps an object facing the way that the main camera faces.</summary>
public sealed class FowrdCamera : Component
{
    public Camera? main;

    protected override void OnStart() => main = Camera.Main;

    protected override void OnLateFrame()
    {
        if (main.Exists())
            Transform.Rotation = main.Transform.Rotation;
    }
}
