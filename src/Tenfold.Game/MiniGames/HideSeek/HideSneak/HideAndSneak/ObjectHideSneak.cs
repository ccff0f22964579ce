namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>The props that a hider may become, over every map theme.</summary>
public enum ObjectHideSneak : byte
{
    Crate,
    Bin,
    Hydrant,
    Bench,
    Bush,
    Barrel,
    Cactus,
    SandRock,
    Column,
    Chest,
    BeachBall,
    Parasol,
}
