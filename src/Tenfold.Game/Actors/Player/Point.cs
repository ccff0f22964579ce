using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Game.Actors.Player;

/// <summary>A place beside the player where rescued camera-men walk; it may be shared when there are more of them.</summary>
public sealed class Point : Component
{
    public readonly List<CameraManController> cameramen = [];

    /// <summary>The camera-man that came to the point last, or none.</summary>
    public CameraManController? cameramanAI => cameramen.Count > 0 ? cameramen[^1] : null;
}
