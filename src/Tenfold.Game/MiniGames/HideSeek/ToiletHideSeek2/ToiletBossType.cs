namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>Whether a boss holds its ground or roams between the monster way-points.</summary>
public enum ToiletBossType : byte
{
    Idle,
    Move,
}
