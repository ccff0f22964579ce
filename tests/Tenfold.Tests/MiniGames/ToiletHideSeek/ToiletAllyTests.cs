using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Tests.MiniGames.ToiletHideSeek;

/// <summary>The brawl's camera-men and bosses.</summary>
public sealed class ToiletAllyTests
{
    [Fact]
    public void MoreRescuesThanPointsKeepEveryCameraManFollowing()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 2).Play(1f);
        var template = Tenfold.Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.CameraMen[0];
        var points = ToiletRun.Player.cameramanPoints!;
        var men = Enumerable
            .Range(0, points.points.Count + 1)
            .Select(i => template.Instantiate(new Vector3(i, 0f, 0f), Quaternion.Identity).Get<CameraManController>())
            .ToList();
        run.Play(0.2f);
        foreach (var man in men)
            ToiletRun.Player.SetAIFollow(man);
        foreach (var man in men)
            man.ActionControl.isOnDestination = true;
        points.PlayerMove();
        Assert.All(men, man => Assert.False(man.ActionControl.isOnDestination));
    }

    [Fact]
    public void AFireballHurtsEachTargetOnceAndSparesTheShielded()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 0).Play(1f);
        var player = ToiletRun.Player;
        var hp = player.Hp;
        var ball = Tenfold
            .Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.FireBall.Instantiate(
                player.Transform.Position,
                Quaternion.Identity
            )
            .Get<FireBall>();
        ball.damage = 2;
        ball.TakeDamage();
        Assert.Equal(hp - 2, player.Hp);
        player.IsShield = true;
        ball.TakeDamage();
        Assert.Equal(hp - 2, player.Hp);
    }
}
