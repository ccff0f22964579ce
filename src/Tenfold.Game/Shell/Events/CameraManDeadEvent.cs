/*
 * Carries the dead ally's controller, set only at creation and possibly null.
 */
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Game.Shell.Events;

/// <summary>A camera-man ally died.</summary>
public sealed class CameraManDeadEvent : GameEvent
{
    public CameraManController? cameraManCtr { get; init; }
}
