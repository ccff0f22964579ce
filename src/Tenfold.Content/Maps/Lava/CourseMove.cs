namespace Tenfold.Content.Maps.Lava;

public enum CourseMove
{
    Walk,
    Jump,

    /// <summary>Up the ladder that the step before has walked to.</summary>
    Climb,
}
