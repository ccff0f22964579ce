/*
 * Plays levels of the timed hunt and the brawl to their ends and checks wins, losses, revives,
 * reports and the build of the maps. Most outcomes are forced: KillAll deals deadly damage, SetDie
 * fells the player, and OnRewardComplete stands where a watched video would call back. The panels
 * then need time to appear, so tests wait for them before going on. Tests that need a special
 * level replace the controller's rows before opening it, as loading reads them.
 */
using System.Globalization;
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Tests.MiniGames.ToiletHideSeek;

/// <summary>Whole levels of both toilet hunts, won and lost, and the faults that used to stop them.</summary>
public sealed class ToiletPlayTests
{
    private static void KillAll(IEnumerable<IAttackTarget> enemies)
    {
        // Works on a copy, because a death may take the enemy out of the very list that was passed
        // in, which would break the loop.
        foreach (var enemy in enemies.ToList())
            enemy.GetDamageable().TakeDamage(1000f, null, false);
    }

    [Fact]
    public void TimedHuntIsWonAtTheLastMonster()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek, 0).Play(1f);
        KillAll(ToiletRun.Map1.playingSoldiers);
        run.Until(() => ToiletRun.Ui.winPanel.IsVisible());
        Assert.Equal("Toilets\n0", ToiletRun.Ui.inGameToiletSeekPanel!.totalToiletTxt.Value);
    }

    [Fact]
    public void TimedHuntIsLostWhenTimeRunsOut()
    {
        using var run = new ToiletRun();
        const int Limit = 12;
        var mode = ToiletRun.Hub.toiletSeekController;
        // One row replaces the table, copied from the first with a new time, so level 0 is the
        // short one.
        mode.levels = [mode.levels[0] with { GameTime = Limit }];
        run.Open(GameType.ToiletHideSeek, 0);
        // Eight of the twelve seconds pass without a loss. Eight more make sixteen, well past the
        // limit.
        run.Play(Limit - 4f);
        Assert.False(ToiletRun.Ui.losePanel.IsLossAccepted);
        run.Play(8f);
        Assert.True(
            ToiletRun.Ui.losePanel.IsLossAccepted,
            $"time {ToiletRun.Ui.inGameToiletSeekPanel!.gameTimeCountDown.Current} state {ToiletRun.Hub.GetGameState} dead {ToiletRun.Player.IsDie()} left {ToiletRun.Map1.CheckGameOver()}"
        );
    }

    [Fact]
    public void ReviveAfterAFallBringsThePlayerPanelAndTimeBack()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek, 0).Play(1f);
        ToiletRun.Player.SetDie();
        run.Until(() => ToiletRun.Ui.losePanel.IsVisible());
        // Acts as the finished revive video would, and needs the lose panel to be up.
        ToiletRun.Ui.losePanel.OnRewardComplete();
        run.Play(2f);
        Assert.False(ToiletRun.Player.IsDie());
        Assert.True(ToiletRun.Ui.inGameToiletSeekPanel!.IsVisible());
        Assert.Equal(GameState.InGame, ToiletRun.Hub.GetGameState);
        Assert.True(ToiletRun.Ui.inGameToiletSeekPanel.gameTimeCountDown.Current > 0);
    }

    // The panel offers "+30s"; after a fall with two minutes left, the revive used to leave thirty seconds in all.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARevivesSecondsComeOnTopOfTheTimeThatWasLeft(bool falls)
    {
        using var run = new ToiletRun();
        const int Limit = 12;
        var mode = ToiletRun.Hub.toiletSeekController;
        // A fall needs time left over, so that case gets 150 s. The other has to run dry, so it
        // gets 12, and the wait below allows 16.
        mode.levels = [mode.levels[0] with { GameTime = falls ? 150 : Limit }];
        run.Open(GameType.ToiletHideSeek, 0).Play(1f);
        var panel = ToiletRun.Ui.inGameToiletSeekPanel!;
        if (falls)
            ToiletRun.Player.SetDie();
        run.Until(() => ToiletRun.Ui.losePanel.IsVisible(), Limit + 4f);
        // Reads the time as the player sees it on the panel. The check after it confirms that each
        // case came about as planned: time left after a fall, none after running out.
        var left = int.Parse(panel.timeTxt.Value, CultureInfo.InvariantCulture);
        Assert.Equal(falls, left > 0);

        ToiletRun.Ui.losePanel.OnRewardComplete();
        run.Play(0.5f);

        // With the 30 s offered, a fall with 147 left must give 177, and a run-out must give 30.
        // The sum is compared exactly, so little time may be played before it.
        Assert.Equal(left + GameManager.Instance.gameConfig.toiletSeekGameTime, panel.gameTimeCountDown.Current);
    }

    [Fact]
    public void WhileTheLosePanelOffersItsReviveMonstersAndBotsStandStill()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek, 0).Play(7f);
        var map = ToiletRun.Map1;
        // Brings the lose panel up directly, with no death and no run-out, so both sides are still
        // able to fight.
        ToiletRun.Ui.losePanel.SetInfo();
        run.Until(() => ToiletRun.Ui.losePanel.IsVisible());
        var living = map.playingSoldiers.Where(soldier => !soldier.IsDie()).ToList();
        for (var i = 0; i < map.bots.Count; i++)
        {
            // Each bot is set 1.2 from a living monster, close enough to tempt both. The index
            // wraps round: with three monsters, bot 3 joins monster 0.
            var bot = map.bots[i];
            bot.CanFind = true;
            bot.Transform.Position = living[i % living.Count].Transform.Position + new Vector3(1.2f, 0f, 0f);
        }
        // Monsters first, then bots, in the same order as the final reading. One lost point on
        // either side makes the lists differ.
        var before = living.Select(soldier => soldier.Info!.hp).Concat(map.bots.Select(bot => (float)bot.Hp)).ToList();

        run.Play(6f);

        Assert.Equal(before, living.Select(soldier => soldier.Info!.hp).Concat(map.bots.Select(bot => (float)bot.Hp)));
    }

    [Fact]
    public void InactiveMonstersNeitherCountNorBlockTheWin()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 0);
        var map = ToiletRun.Map2;
        // The panel's total has to match the monsters and bosses in play; one counted beyond these
        // lists could never be killed off, and the win would not come.
        Assert.Equal(
            map.playingSoldiers.Count + map.playingBosses.Count,
            ToiletRun.Ui.inGameToiletSeek2Panel!.totalEnemy
        );
        KillAll([.. map.playingSoldiers, .. map.playingBosses]);
        run.Until(() => ToiletRun.Ui.winPanel.IsVisible());
    }

    [Theory]
    [InlineData(GameType.ToiletHideSeek, 2, "You Lose!", "2")]
    [InlineData(GameType.ToiletHideSeek2, 1, "You Died!", "0")]
    public void AFallShowsTheModesTitleAndReportsItsLoss(GameType type, int level, string title, string reported)
    {
        using var run = new ToiletRun();
        run.Open(type, level).Play(1f);
        ToiletRun.Player.SetDie();
        run.Until(() => ToiletRun.Ui.losePanel.IsVisible());

        Assert.Equal(title, ToiletRun.Ui.losePanel.titleTxt.Value);
        // Fails on a second loss record as well as on none. The parameter's key is the name of the
        // mode.
        var lose = Assert.Single(Providers.Journal.Recent, record => record.Name == TrackingEvent.LOSE);
        Assert.Equal(reported, lose.Parameters[type.ToString()]);
    }

    [Fact]
    public void BrawlIsLostByDeathAndKillsAfterItWinOnlyOnceRevived()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 1).Play(1f);
        var map = ToiletRun.Map2;
        ToiletRun.Player.SetDie();
        // The fall comes first and gets half a second to take effect, so the kills that follow
        // belong to a player already dead.
        run.Play(0.5f);
        KillAll([.. map.playingSoldiers, .. map.playingBosses]);
        run.Until(() => ToiletRun.Ui.losePanel.IsVisible());
        Assert.False(map.IsWon);
        Assert.False(ToiletRun.Ui.winPanel.IsVisible());

        // Nothing is killed after the revive: the win must come from the enemies already dead.
        ToiletRun.Ui.losePanel.OnRewardComplete();
        run.Until(() => ToiletRun.Ui.winPanel.IsVisible());
        Assert.False(ToiletRun.Player.IsDie());
    }

    [Fact]
    public void EveryMapBuildsWithItsPartsWiredAndReachable()
    {
        using var run = new ToiletRun();
        foreach (
            var (type, rows) in (ReadOnlySpan<(GameType, int)>)
                [(GameType.ToiletHideSeek, 6), (GameType.ToiletHideSeek2, 12)]
        )
        {
            for (var level = 0; level < rows; level++)
            {
                // Every row is opened in turn in one run, so the player's place and the grid are
                // read afresh for each map.
                run.Open(type, level);
                var spawn = ToiletRun.Player.Transform.Position;
                var grid = Tarnwick.Engine.Navigation.NavWorld.Current.Grid!;
                // The brawl adds bosses and heal boxes to the markers and monsters that both modes
                // share.
                var marks =
                    type == GameType.ToiletHideSeek
                        ? ToiletRun
                            .Map1.positionMonsterInMaps.Select(m => m.Transform.Position)
                            .Concat(ToiletRun.Map1.playingSoldiers.Select(s => s.Transform.Position))
                        : ToiletRun
                            .Map2.positionMonsterInMaps.Select(m => m.Transform.Position)
                            .Concat(ToiletRun.Map2.playingSoldiers.Select(s => s.Transform.Position))
                            .Concat(ToiletRun.Map2.playingBosses.Select(b => b.Transform.Position))
                            .Concat(
                                ToiletRun
                                    .Map2.SceneObject.Scene.Roots[0]
                                    .FindAllInChildren<HpJuiceBox>()
                                    .Select(box => box.Transform.Position)
                            );
                foreach (var mark in marks)
                    Assert.True(
                        grid.CanReach(spawn, mark),
                        $"{ToiletRun.Hub.Mode.currentMap}: {mark} is out of reach."
                    );
            }
        }
    }

    [Fact]
    public void ARowThatNamesNoMapSaysWhich()
    {
        using var run = new ToiletRun();
        var mode = ToiletRun.Hub.toiletSeekController;
        mode.levels = [new RawLevelToiletHideSeek(1, 99, 10, 1, 60)];
        // Open is not used, as it would wait for a level that cannot start. Loading and stepping
        // both sit inside, so the error is caught whichever of them raises it.
        var error = Assert.ThrowsAny<Exception>(() =>
        {
            GameManager.Instance.PlayerProfile.SetThemeLevel(GameType.ToiletHideSeek, 0);
            ToiletRun.Hub.LoadLevel(GameType.ToiletHideSeek);
            run.Play(1f);
        });
        // The full text is searched, since the map's name may sit in an inner exception. Both the
        // 1 and the 99 of the row appear in it.
        Assert.Contains("1_TubblerMap_99", error.ToString());
    }

    // The panel stays up over a fallen player, and its keys spent both free boosters on him before the lose panel came.
    [Fact]
    public void TheBrawlsBoostersDoNothingForAFallenPlayer()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 2).Play(7f);
        ToiletRun.Player.GetDamageable().TakeDamage(1000f, null, false);
        run.Play(0.3f);
        var input = new InputSnapshot();
        foreach (var key in new[] { Key.Digit1, Key.Digit2 })
        {
            input.Set(key, true);
            // One step with the key down and one with it up make a whole press, so the second key
            // starts from a clean state.
            run.Simulation.Step(1f / 60f, input);
            input.Set(key, false);
            run.Simulation.Step(1f / 60f, input);
        }

        var profile = GameManager.Instance.PlayerProfile;
        // False means that a booster's free use has not been spent, so both must still be false.
        Assert.False(profile.IsFreeRunFlashToiletSeek2 || profile.IsFreeGiantToiletSeek2);
        Assert.True(ToiletRun.Player.IsDie());
    }
}
