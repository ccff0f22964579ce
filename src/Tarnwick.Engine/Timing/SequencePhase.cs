/*
 * The points of a frame at which waiting sequences can resume.
 */
namespace Tarnwick.Engine.Timing;

internal enum SequencePhase
{
    Frame,
    Physics,
    EndOfFrame,
}
