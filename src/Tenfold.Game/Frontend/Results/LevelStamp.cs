namespace Tenfold.Game.Frontend.Results;

/// <summary>
/// Which level is being played: the mode and the map scene that it loaded. A retry, a next level or the way home all
/// make a new stamp, so a result that waits can tell whether its level is still there.
/// </summary>
public readonly record struct LevelStamp(MiniGameParent? Mode, Scene? Map)
{
    /// <summary>The level in play, or none while no map is in place.</summary>
    public static LevelStamp Now
    {
        get
        {
            var hub = GameController.Instance;
            if (!hub.IsInMode || hub.IsChangingMap || hub.Mode is not { } mode)
                return default;

            var scenes = Simulation.Current.Scenes.Loaded;
            for (var i = 0; i < scenes.Count; i++)
            {
                if (scenes[i].Name == mode.currentMap)
                    return new LevelStamp(mode, scenes[i]);
            }
            return default;
        }
    }

    public bool IsNone => Mode is null;

    /// <summary>True while this level is still the one in play.</summary>
    public bool IsCurrent => !IsNone && this == Now;
}
