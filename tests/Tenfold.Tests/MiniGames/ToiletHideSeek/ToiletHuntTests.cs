/*
 * Checks when the brawl's hunters may go for the player: not before the opening count-down lets
 * him move, and from any distance once the end time has come. Both tests hold the scene still by
 * running a small action at each check of a wait, through Pinned, because characters would
 * otherwise walk apart or the level would end early.
 */
namespace Tenfold.Tests.MiniGames.ToiletHideSeek;

/// <summary>When the brawl's monsters and bosses may go for the player.</summary>
public sealed class ToiletHuntTests
{
    /// <summary>
    /// Counted from 0. The level must have monsters as well as bosses, since the theory takes the
    /// first of either.
    /// </summary>
    private const int WithBosses = 11;
    private const float Beside = 1f;
    private const float AfterTheHold = 6f;
    private const float EndTimeLimit = 50f;

    public enum Hunter
    {
        Monster,
        Boss,
    }

    [Theory]
    [InlineData(Hunter.Monster)]
    [InlineData(Hunter.Boss)]
    public void AHunterAtThePlayerHoldsOffUntilTheCountDownLetsHimMoveAndThenHurtsHim(Hunter hunter)
    {
        using var run = new ToiletRun().Open(GameType.ToiletHideSeek2, WithBosses);
        var full = ToiletRun.Player.Hp;
        var pinned =
            hunter == Hunter.Monster
                ? ToiletRun.Map2.playingSoldiers[0].Transform
                : ToiletRun.Map2.playingBosses[0].Transform;
        void Pin() => pinned.Position = ToiletRun.Player.Transform.Position + Vector3.UnitX * Beside;

        // The visible joystick marks the end of the hold. The hunter stays one unit from the
        // player all that time, so full health here means he held off, not that he was out of
        // reach.
        run.Until(() => Pinned(Pin, ToiletRun.Ui.joystickMove.SceneObject.IsActiveInHierarchy), 8f);
        Assert.Equal(full, ToiletRun.Player.Hp);

        run.Until(() => Pinned(Pin, ToiletRun.Player.Hp < full), AfterTheHold);
    }

    [Fact]
    public void AfterTheEndTimeTheMonstersComeForThePlayerFromAnywhere()
    {
        using var run = new ToiletRun().Open(GameType.ToiletHideSeek2, 0);
        var player = ToiletRun.Player;
        // Kept whole, so that the monsters cannot end the level before its end time.
        void Heal() => player.Hp = player.HpMax;

        run.Until(() => Pinned(Heal, ToiletRun.Map2.IsEndTime), EndTimeLimit);
        Assert.Equal(GameState.InGame, ToiletRun.Hub.GetGameState);
        var soldier = ToiletRun.Map2.playingSoldiers.First(each => !each.IsDie());
        // The marker farthest from the player. The check after it makes sure this lies beyond the
        // soldier's patrol range, so ordinary sight cannot explain his finding the player.
        var afar = ToiletRun
            .Map2.positionMonsterInMaps.Select(marker => marker.Transform.Position)
            .MaxBy(point => Vector3.Distance(point, player.Transform.Position));
        Assert.True(Vector3.Distance(afar, player.Transform.Position) > soldier.Info!.patrolRange);
        // Cleared so that a target taken up earlier cannot satisfy the wait.
        soldier.TargetEnemy = null;
        void HealAndHoldAfar()
        {
            Heal();
            soldier.Transform.Position = afar;
        }

        run.Until(() => Pinned(HealAndHoldAfar, soldier.TargetEnemy == player), 3f);
    }

    /// <summary>
    /// C# works out the condition argument before the call, so it describes the step just played,
    /// and the pin then sets the scene for the next one. That is why damage is still seen although
    /// healing runs at every check.
    /// </summary>
    private static bool Pinned(Action pin, bool condition)
    {
        pin();
        return condition;
    }
}
