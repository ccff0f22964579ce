namespace Tenfold.Content.Maps.Lava;

/// <summary>A built arena. Its floor is at height 0 and centred on the origin, and every route ends at a safe top.</summary>
/// <param name="Ladders">Each ladder's trigger; its first child marks the top.</param>
public sealed record LavaArena(
    Sky Sky,
    SceneObject Solids,
    Vector3 PlayerSpawn,
    Vector3[] BotSpawns,
    Vector2 Size,
    IReadOnlyList<IReadOnlyList<CourseStep>> Routes,
    IReadOnlyList<SceneObject> Ladders
);
