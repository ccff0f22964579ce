/*
 * Signals by its type alone that the camera-man AI is triggered.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class TriggerCameraManAIEvent : GameEvent;
