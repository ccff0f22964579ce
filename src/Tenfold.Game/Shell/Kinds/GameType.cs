namespace Tenfold.Game.Shell.Kinds;

/// <summary>The mini-games. Saved lists go by this order, and analytics by these names.</summary>
public enum GameType : byte
{
    TheLava2,
    TheLava,
    ToiletHideSeek2,
    ColorBlockRun,
    ColorDrop,
    PrismPal,
    RainbowHunt,
    ToiletHideSeek,
    TheAvalanche,
    HideSneak,
}
