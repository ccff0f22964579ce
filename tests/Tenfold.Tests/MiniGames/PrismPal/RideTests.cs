using Tarnwick.Engine.Storage;
using Tenfold.Content.Modes;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Tests.MiniGames.PrismPal;

/// <summary>The rainbow maps' rides: when they open, their unlock by video, and a ride up and down.</summary>
public sealed class RideTests
{
    /// <summary>The second map of the fourth table holds a loop coaster, which opens at the fifth level shown.</summary>
    private const int CoasterMap = 1;

    /// <summary>Both maps hold a loop coaster: the second at the level shown as 2, the ninth at 9.</summary>
    [Theory]
    [InlineData(CoasterMap, false)]
    [InlineData(8, true)]
    public void A_ride_opens_at_its_level_as_the_panel_shows_it(int profileLevel, bool isOpen)
    {
        using var run = new RainbowRun(profileLevel, PrismPalEntry.FourthTable);
        var coaster = Coaster();
        Assert.Equal(5, coaster.partInfo!.LevelUplock);
        Assert.Equal(isOpen, coaster.isUnlock);
        Assert.Equal(!isOpen, coaster.txLevel.SceneObject.IsActive);
        Assert.Equal("Unlock Level: 5", coaster.txLevel.Value);
    }

    [Fact]
    public void An_unlock_by_video_is_saved_under_its_kind_and_keeps_the_ride_open_on_the_next_load()
    {
        using var run = new RainbowRun(CoasterMap, PrismPalEntry.FourthTable);
        var key = PartBasic.KeyOf(PartType.roller_coaster);
        Assert.Equal("p_roller_coaster", key);
        Assert.False(Coaster().isUnlock);

        Coaster().UnlockPart();
        Assert.Equal(1, Preferences.GetInt(key));
        Reload(run);
        Assert.True(Coaster().isUnlock);
        Assert.False(Coaster().txLevel.SceneObject.IsActive);
    }

    // He got down a fifth smaller than he got on, and stayed so for the rest of the level.
    [Fact]
    public void A_rider_sits_on_the_seat_and_gets_down_where_he_got_on_at_the_size_he_got_on_with()
    {
        using var run = new RainbowRun(CoasterMap, PrismPalEntry.FourthTable);
        // Nothing hunts the rider here: the ride alone is under test.
        foreach (var soldier in RainbowRun.Map.soliders)
            soldier.SetObjectActive(false);
        foreach (var flyer in RainbowRun.Map.monsterYellows)
            flyer.SetObjectActive(false);
        run.Play(1f);
        var coaster = Coaster();
        coaster.UnlockPart();
        var player = RainbowRun.Player;
        var (start, size) = (player.Transform.Position, player.Transform.LocalScale);
        var panel = RainbowRun.Ui.inGameRaibowPanel;

        coaster.TriggerEnter(player);
        Assert.True(panel.btPart.IsActive);
        Assert.Equal(PartBasic.GoUpLabel, panel.namebtPart.Value);
        panel.OnPart();
        run.Play(0.5f);
        Assert.Same(coaster.point, player.Transform.Parent);
        Assert.Equal(Vector3.Zero, player.Transform.LocalPosition);

        run.Play(coaster.timeInPart);
        Assert.Equal(PartBasic.GoDownLabel, panel.namebtPart.Value);
        panel.OnPart();
        Assert.False(coaster.isInPart);
        Assert.Null(player.Transform.Parent);
        Assert.True(Vector3.Distance(start, player.Transform.Position) < 0.05f);
        Assert.Equal(size, player.Transform.LocalScale);
    }

    [Fact]
    public void A_retry_gives_the_camera_back_to_the_orbit_from_the_ride_view()
    {
        using var run = new RainbowRun(CoasterMap, PrismPalEntry.FourthTable);
        run.Play(1f);
        var player = RainbowRun.Player;
        var rig = GameController.Instance._camController;
        // The ride view still on when the loss comes, whatever left it on.
        player.SetPlayerInpart(true);
        Assert.Same(player.pointCam, rig.mainCamera.Transform.Parent);

        player.GetDamageable().TakeDamage();
        run.Until(() => RainbowRun.Ui.losePanel.IsVisible(), 5f);
        var old = RainbowRun.Map;
        RainbowRun.Ui.losePanel.OnRetry();
        run.Until(() => old.IsDestroyed && GameController.Instance.GetGameState == GameState.InGame, 5f);
        run.Play(0.5f);

        Assert.Same(rig.Transform, rig.mainCamera.Transform.Parent);
        Assert.True(Vector3.Distance(rig.mainCamera.Transform.Position, player.Transform.Position) > 10f);
    }

    private static Xediendung Coaster() =>
        RainbowRun
            .Map.SceneObject.FindAllInChildren<Xediendung>()
            .First(ride => ride._partType == PartType.roller_coaster);

    private static void Reload(RainbowRun run)
    {
        var old = RainbowRun.Map;
        GameController.Instance.LoadLevel(GameType.PrismPal);
        run.Until(() => old.IsDestroyed && RaibowMapController.Instance.Exists(), 5f);
        run.Play(0.2f);
    }
}
