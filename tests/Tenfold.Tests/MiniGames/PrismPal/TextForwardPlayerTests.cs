/*
 * Checks that a TextForwardPlayer faces the main camera and looks it up anew after being switched
 * off and on.
 */
using Tenfold.Game.MiniGames.HideSeek.PrismPal;
using Tenfold.Tests.Actors;

namespace Tenfold.Tests.MiniGames.PrismPal;

public sealed class TextForwardPlayerTests
{
    [Fact]
    public void A_label_turns_to_the_camera_and_after_a_break_to_whichever_camera_then_shows()
    {
        using var floor = new PlayerFloor(GameType.PrismPal);
        var sign = new SceneObject("Sign");
        sign.Transform.Position = new Vector3(5f, 3f, 20f);
        var label = sign.Add<TextForwardPlayer>();
        floor.Step();
        var first = Camera.Main!;
        var towardsFirst = Towards(sign, first.Transform.Position);

        sign.SetActive(false);
        // The greater depth makes this the camera that shows. It is added while the label is off,
        // so the label has to find it on coming back.
        var second = new SceneObject("Close-up").Add(new Camera { Depth = first.Depth + 1 });
        second.Transform.Position = new Vector3(-30f, 2f, 20f);
        sign.SetActive(true);
        floor.Step();

        Assert.True(towardsFirst < 1e-3f, $"Off the first camera by {towardsFirst}.");
        Assert.Same(second.Transform, label.player);
        Assert.True(Towards(sign, second.Transform.Position) < 1e-3f);
    }

    /// <summary>
    /// Both vectors have length 1, so the result is 0 when the sign faces the point and 2 when it
    /// faces straight away.
    /// </summary>
    private static float Towards(SceneObject sign, Vector3 point) =>
        Vector3.Distance(sign.Transform.Forward, Vector3.Normalize(point - sign.Transform.Position));
}
