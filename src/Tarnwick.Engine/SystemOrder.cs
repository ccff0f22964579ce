namespace Tarnwick.Engine;

/// <summary>The order of the systems within each phase of a frame.</summary>
public enum SystemOrder
{
    Services,
    Input,
    Physics,
    Navigation,
    Tweening,
    Animation,
    Cameras,
    Graphics,
    Particles,
    Canvas,
    Audio,
}
