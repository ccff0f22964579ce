/*
 * The stages of a process, by which ProcessManager keeps, finishes or drops it.
 */
namespace Tarnwick.Core.Runtime.Process;

public enum ProcessState
{
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}
