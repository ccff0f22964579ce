/*
 * Checks on a PlayerFloor, in three game modes, whether a RotateTarget turns its object against
 * the player's facing.
 */
using Tenfold.Game.MiniGames.HideSeek.PrismPal;
using Tenfold.Tests.Actors;

namespace Tenfold.Tests.MiniGames.PrismPal;

public sealed class RotateTargetTests
{
    [Theory]
    [InlineData(GameType.PrismPal, true)]
    [InlineData(GameType.ToiletHideSeek, true)]
    [InlineData(GameType.ToiletHideSeek2, false)]
    public void It_faces_away_from_where_the_player_faces_only_in_the_modes_that_know_the_player(
        GameType mode,
        bool turns
    )
    {
        using var floor = new PlayerFloor(mode);
        floor.Player.Transform.Forward = Vector3.UnitX;
        var sign = new SceneObject("Sign");
        sign.Add<RotateTarget>();

        floor.Step();
        // Set again so that the step that is judged starts from a known facing, even if the step
        // before turned the player.
        floor.Player.Transform.Forward = Vector3.UnitX;
        floor.Step();

        // A sign that is left alone keeps its starting direction, +Z.
        var expected = turns ? -Vector3.UnitX : Vector3.UnitZ;
        Assert.True(
            Vector3.Distance(expected, sign.Transform.Forward) < 1e-3f,
            $"Faces {sign.Transform.Forward}, not {expected}."
        );
    }
}
