namespace Tenfold.Content.Maps.Lava;

/// <summary>A built climb. Its starting floor is at height 0.</summary>
/// <param name="Solids">The parent of everything that can be stood on.</param>
/// <param name="Ladders">Each ladder's trigger; its first child marks the top.</param>
/// <param name="LavaStart">The height of the lava's surface before it starts rising.</param>
public sealed record LavaCourse(
    Sky Sky,
    SceneObject Solids,
    Vector3 PlayerSpawn,
    Vector3[] BotSpawns,
    Vector3 Goal,
    IReadOnlyList<CourseStep> Route,
    IReadOnlyList<SceneObject> Ladders,
    float LavaStart
);
