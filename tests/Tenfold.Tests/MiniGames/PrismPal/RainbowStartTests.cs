using Tenfold.Content.Modes;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Tests.MiniGames.PrismPal;

/// <summary>The start count-down holds the player still, so the monsters must hold off until it ends.</summary>
public sealed class RainbowStartTests
{
    private const float SoldierBeside = 1f;
    private const float AfterTheHold = 5f;
    private const int FlyersAndSoldiers = 7;

    public enum Hunter
    {
        Soldier,
        Flyer,
    }

    [Theory]
    [InlineData(Hunter.Soldier)]
    [InlineData(Hunter.Flyer)]
    public void A_monster_at_the_player_holds_off_until_the_player_can_move_and_then_catches_him(Hunter hunter)
    {
        using var run = new RainbowRun(FlyersAndSoldiers, PrismPalEntry.FourthTable);
        var keepBeside = KeepBeside(hunter);
        run.Until(() => RainbowRun.Player.SceneObject.IsActiveInHierarchy, 2f);

        var held = run.Until(() => Pinned(keepBeside, RainbowRun.Ui.joystickMove.SceneObject.IsActiveInHierarchy), 7f);

        Assert.True(held > 5f, $"The start held the player for only {held} s.");
        Assert.False(RainbowRun.Player.IsDie());
        Assert.False(RainbowRun.Ui.losePanel.IsVisible());
        run.Until(() => Pinned(keepBeside, RainbowRun.Player.IsDie()), AfterTheHold);
    }

    // The assignment clock waited for the count-down, so a 12 s period set the first monster on a bot at 18 s.
    [Fact]
    public void The_first_monster_is_set_on_a_bot_one_period_after_the_map_is_in()
    {
        const float period = 12f;
        using var run = new RainbowRun();
        var map = RainbowRun.Map;
        map.mediumMonsterKillBotTime = period;
        var last = 0f;
        var firstAt = run.Until(
            () =>
            {
                var reset = map.timerMosterKillBot < last;
                last = map.timerMosterKillBot;
                return reset;
            },
            2f * period
        );
        Assert.InRange(firstAt, period - 0.5f, period + 0.5f);
    }

    private static bool Pinned(Action pin, bool condition)
    {
        pin();
        return condition;
    }

    /// <summary>Pins one monster where it would reach the player at once: a soldier at his side, a flyer overhead.</summary>
    private static Action KeepBeside(Hunter hunter)
    {
        var map = RainbowRun.Map;
        if (hunter == Hunter.Soldier)
        {
            var soldier = map.soliders.First(each => each.SceneObject.IsActiveInHierarchy);
            return () => Pin(soldier.Transform, Vector3.UnitX * SoldierBeside, keepHeight: false);
        }
        var flyer = map.monsterYellows.First(each => each.SceneObject.IsActiveInHierarchy);
        return () => Pin(flyer.Transform, Vector3.Zero, keepHeight: true);
    }

    private static void Pin(Transform monster, Vector3 offset, bool keepHeight)
    {
        var at = RainbowRun.Player.Transform.Position + offset;
        monster.Position = keepHeight ? at.WithY(monster.Position.Y) : at;
    }
}
