namespace Tarnwick.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>There is no path: none was asked for, or there is no ground at the start.</summary>
    None,

    /// <summary>The goal is out of reach, and the path ends as near to it as the ground allows.</summary>
    Partial,
    Complete,
}
