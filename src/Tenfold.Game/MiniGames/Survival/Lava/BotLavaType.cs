namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>How a lava bot moves.</summary>
public enum BotLavaType : byte
{
    /// <summary>Roams between the map's bot positions.</summary>
    Normal,

    /// <summary>Roams like <see cref="Normal"/>, at the speed set on its agent.</summary>
    PathRandom,

    /// <summary>Follows a win path: walks, jumps gaps and climbs ladders.</summary>
    PathWin,

    /// <summary>Follows a jump path: walks and jumps, but climbs no ladder.</summary>
    PathJump,
}
