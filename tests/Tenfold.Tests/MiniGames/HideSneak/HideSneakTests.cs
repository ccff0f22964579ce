using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Tests.MiniGames.HideSneak;

public sealed class HideSneakTests : IDisposable
{
    private readonly SneakRound run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_round_brings_its_bots_in_and_puts_the_player_on_a_side()
    {
        run.Open();

        Assert.NotEqual(CharacterType.none, SneakRound.Morph.characterType);
        Assert.NotEmpty(SneakRound.Round.listSeekers);
        Assert.True(SneakRound.Round.listHiders.Count > 1);
    }
}
