/*
 * `StepList` shifts a bit by these values, so listed steps must stay distinct and below 32.
 */
namespace Tarnwick.Engine.Scenes;

internal enum LifecycleStep
{
    Wake,
    Enable,
    Start,
    Physics,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
