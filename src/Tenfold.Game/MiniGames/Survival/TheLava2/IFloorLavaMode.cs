using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava2;

/// <summary>The Lava 2's mode, as its map and its floor lava see it.</summary>
public interface IFloorLavaMode : ILavaMode
{
    /// <summary>Seconds that the floor lava of the level takes to rise.</summary>
    int LavaLifeTime { get; }

    /// <summary>"The floor will become lava in " t " second".</summary>
    void SetText1(int t);

    /// <summary>"The floor is lava for " t " more seconds".</summary>
    void SetText2(int t);

    void SetTextEmpty();

    void HidePanel();

    /// <summary>The player's win pose, turn and camera.</summary>
    void SetWinLava();
}
