namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>What a lava map asks of the mode that loaded it: the player, and the start count-down.</summary>
public interface ILavaMode
{
    /// <summary>The lava player's object, or none before the mode's first map.</summary>
    SceneObject? PlayerObject { get; }

    bool IsPlayerDead { get; }

    /// <summary>Counts down to play, then runs <paramref name="start"/> if the game is still on.</summary>
    void StartCountDown(Action start);
}
