namespace Tenfold.Game.Actors.Cameras;

/// <summary>A scene's camera holder, reached from anywhere; the gameplay rig itself is <see cref="CameraController"/>.</summary>
public sealed class CamController : Singleton<CamController>
{
    public override void Init() { }
}
