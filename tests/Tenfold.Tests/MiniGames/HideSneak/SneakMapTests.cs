/*
 * Checks the hide-and-sneak maps from their content tables up to the running game. The tests of
 * disguises and of layouts compare tables only and start no simulation. The draw test calls
 * RandomMap on a launched game with a table of its own, and the theory loads each map in turn and
 * compares the round with the data it was built from.
 */
using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.HideSneak;
using Tenfold.Content.Templates.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Tests.MiniGames.HideSneak;

public sealed class SneakMapTests
{
    /// <summary>
    /// Map ids count from 1, so three maps would give 1, 2 and 3, and the table entry of a map is
    /// found at its id minus one.
    /// </summary>
    public static TheoryData<int> Maps => [.. Enumerable.Range(1, SneakMaps.All.Count)];

    [Fact]
    public void Every_disguise_has_a_kind_of_its_own_and_every_kind_a_disguise()
    {
        // The first check depends on order: Kinds must follow the enum's values, one entry for
        // each. The second sorts both lists of names, so it asks only that each disguise is used
        // exactly once.
        Assert.Equal(Enum.GetValues<ObjectHideSneak>(), Disguises.Kinds.Select(kind => kind.Kind));
        Assert.Equal(
            Disguises.All.Select(prop => prop.Name).Order(),
            Disguises.Kinds.Select(kind => kind.Prop.Name).Order()
        );
    }

    [Fact]
    public void A_round_never_draws_the_map_just_played_and_the_first_draw_is_never_row_0()
    {
        using var run = new SneakRound();
        var mode = SneakRound.Hub.hideSneakController;
        // The drawn number is a row's index in this table, so three rows allow 0, 1 and 2. Sixty
        // draws give each row ample chance to come up.
        GameManager.Instance.rawLevelHideAndSneakData.hideAndSneakDatas = [new(1, 1), new(2, 2), new(3, 3)];
        var drawn = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            var next = mode.RandomMap();
            Assert.NotEqual(mode.map, next);
            drawn.Add(next);
            // Stores the draw as the map just played, so the next pass is checked against it.
            mode.map = next;
        }
        Assert.Equal([0, 1, 2], drawn.Order());

        // With a single row there is nothing else to draw, so the same map must come again.
        mode.map = 0;
        GameManager.Instance.rawLevelHideAndSneakData.hideAndSneakDatas = [new(1, 2)];
        Assert.Equal(0, mode.RandomMap());
    }

    /// <summary>Each map loads in the real game with its bots, its theme's disguises, and every marker in reach.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void Each_map_loads_with_its_bots_and_every_marker_can_be_reached(int mapId)
    {
        using var run = new SneakRound();
        run.Open(CharacterType.hiders);
        SneakRound.Hub.OnHome();
        run.Play(1f);
        // The table is cut to one row, which leaves the second opening no map to load but this
        // one.
        GameManager.Instance.rawLevelHideAndSneakData.hideAndSneakDatas = [new RawLevelHideAndSneak(1, mapId)];
        run.Open(CharacterType.hiders);

        Assert.Equal($"HideSneakMap_{mapId}", SneakRound.Hub.Mode.currentMap);
        var map = SneakRound.Map;
        var round = SneakRound.Round;
        // A level may have several rows, which add up: rows of 3 hiders and 1 seeker and of 2 and
        // 1 give 5 and 2. The round then lists 6 hiders, because the player is one of them, and 2
        // seekers.
        var (hiders, seekers) = (0, 0);
        foreach (var row in GameManager.Instance.mapDataHideAndSneak.listItemBotSelect)
        {
            if (row.level == round.currentLevel)
                (hiders, seekers) = (hiders + row.numberHider, seekers + row.numberSeeker);
        }
        Assert.True(hiders > 0 && seekers > 0, $"Map {mapId} has no bot row for level {round.currentLevel}.");
        Assert.Equal((hiders + 1, seekers), (round.listHiders.Count, round.listSeekers.Count));
        Assert.Equal(SneakMaps.All[mapId - 1].Type, map.map.mapType);
        // The seekers' head start is the same ten seconds everywhere; only the hunt's length is the map's own.
        Assert.InRange(round.timeStart, 8.5f, 10f);
        Assert.True(SneakRound.Morph.currentObject is { IsActive: true }, "The hider has no disguise on this map.");

        // Reach is measured on the navigation grid from the player's spawn, so one cut-off marker
        // or zone fails the map.
        var grid = NavWorld.Current.Grid!;
        var from = map.posSpwanPlayer.Position;
        var zones = run.Simulation.Scenes.FindAll<Zone>();
        Assert.Equal(2, zones.Count);
        Assert.All(
            [map.posHidder, map.posSeeker, .. round.listSpawnHidder, .. round.listSpawnSeeker, .. map.map.posMove],
            marker => Assert.True(grid.CanReach(from, marker.Position), $"{marker.SceneObject.Name} is out of reach.")
        );
        // A zone's trigger stands on the floor, its middle half its height up.
        Assert.All(
            zones,
            zone =>
                Assert.True(
                    grid.CanReach(from, zone.Transform.Position with { Y = from.Y }),
                    $"{zone.SceneObject.Name} is out of reach."
                )
        );
        Assert.Equal(0, run.Simulation.Faults.Count);
    }

    [Fact]
    public void The_maps_differ_in_layout_and_theme()
    {
        // Two maps that shared a plan or a theme would make the distinct count smaller than the
        // number of maps.
        Assert.Equal(SneakMaps.All.Count, SneakMaps.All.Select(map => map.Plan).Distinct().Count());
        Assert.Equal(SneakMaps.All.Count, SneakMaps.All.Select(map => map.Type).Distinct().Count());
    }
}
