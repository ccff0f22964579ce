namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>What a colour map shows on its game's in-play panel.</summary>
public interface IColorPanel
{
    void SetTurn(string turn);

    void SetColorName(string name);

    void SetBarColor(Color color);
}
