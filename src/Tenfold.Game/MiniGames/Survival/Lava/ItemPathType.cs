namespace Tenfold.Game.MiniGames.Survival.Lava;

public enum ItemPathType : byte
{
    /// <summary>Walked to.</summary>
    Normal,

    /// <summary>Jumped to, over a gap or up a step.</summary>
    Jump,
}
