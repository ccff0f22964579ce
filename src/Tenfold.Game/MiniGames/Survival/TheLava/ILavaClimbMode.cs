using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava;

/// <summary>The Lava's mode, as its map and its rising lava see it.</summary>
public interface ILavaClimbMode : ILavaMode
{
    /// <summary>Shows or hides the warning that the lava is close below the player.</summary>
    void SetActiveWarning(bool isActive);
}
