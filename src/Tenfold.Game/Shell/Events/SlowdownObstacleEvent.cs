namespace Tenfold.Game.Shell.Events;

/// <summary>The avalanche's slow-down booster started.</summary>
public sealed class SlowdownObstacleEvent : GameEvent;
