/*
 * Drives the main menu inside a running shell and reads the outcome back from tiles, profile,
 * journal and screen layout. The constructor starts from a menu that has already played for half a
 * second, and Dispose ends that run. The static shortcuts look their singletons up again at each
 * use, so they follow the live run. Purchase tests prepare a tile with LockedTile and then use
 * Click, which goes straight to the tile's button; the layout tests compare screen areas after
 * cutting them to what the clip leaves visible.
 */
using System.Text.RegularExpressions;
using Tenfold.Game.Frontend.Menu;
using Tenfold.Game.Frontend.Rewards;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed partial class MenuTests : IDisposable
{
    /// <summary>
    /// A mode that has a tile in the menu but answers a click with the coming-soon panel.
    /// </summary>
    private const GameType Unbuilt = GameType.ColorBlockRun;

    private readonly ShellRun run = new ShellRun().ToMenu();

    public MenuTests() => run.Play(0.5f);

    private static UIMainManager Ui => UIMainManager.Instance;
    private static MainMenuPanel Menu => Ui.mainMenuPanel;
    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    /// <summary>
    /// Indexing by the enum's number works only while menuItems2 keeps the order of GameType.
    /// </summary>
    private static MainMenuItem Tile(GameType type) => Menu.menuItems2[(int)type];

    /// <summary>
    /// Counts the journal's recent game_select records for one game. Parameter values are objects,
    /// so Equals compares the text rather than the references.
    /// </summary>
    private static int Selections(string game) =>
        Providers.Journal.Recent.Count(record =>
            record.Name == "game_select" && Equals(record.Parameters["game"], game)
        );

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rows sit on both sides of the price: one coin short fails, the exact price is enough,
    /// and a free tile with no gold still goes through the purchase.
    /// </summary>
    [Theory]
    [InlineData(99, 100, false)]
    [InlineData(100, 100, true)]
    [InlineData(150, 100, true)]
    [InlineData(0, 0, true)]
    public void A_locked_tile_is_bought_with_its_price_and_played_at_the_next_click(int gold, int price, bool buys)
    {
        var tile = LockedTile(gold, price);
        // The price is already coloured before any click, because LockedTile refreshed the menu:
        // yellow when the gold suffices, red when it does not.
        Assert.Equal(
            buys ? new Color(1f, 235f / 255f, 4f / 255f, 1f) : new Color(1f, 0f, 0f, 1f),
            tile.goldUnlockTxt.Color
        );
        // Listening starts after LockedTile has handed out the gold, so the count holds only what
        // the clicks cause.
        var goldEvents = 0;
        EventManager.Instance.AddListener<GoldEvent>(_ => goldEvents++);

        Click(tile);

        Assert.Equal(buys ? gold - price : gold, Profile.Gold);
        // With 150 gold and a price of 100, 50 is left, the stored unlock becomes 1, the lock goes
        // and one gold event is raised. With 99 nothing changes and no event comes.
        Assert.Equal(
            (buys ? 1 : 0, buys, !buys, buys ? 1 : 0),
            (Profile.UnlockMode[(int)ShellRun.ModeType], tile.isUnlock, tile.lockGold.IsActive, goldEvents)
        );
        // A refused purchase answers by tweening the key, while a successful one leaves it still.
        Assert.Equal(!buys, Tweens.IsTweening(tile.g_key));
        Assert.False(GameController.Instance.IsInMode);

        // The first click only unlocks, even when the gold suffices; the second one enters the
        // mode. A tile that stayed locked must refuse again.
        Click(tile);
        Assert.Equal(buys, GameController.Instance.IsInMode);
    }

    [Fact]
    public void A_double_click_charges_once_and_loads_once()
    {
        var tile = LockedTile(gold: 500, price: 200);

        // The first click buys and the second starts the mode, so the last two arrive during the
        // start and must add nothing: 500 - 200 leaves 300, with one selection and one map.
        Click(tile);
        Click(tile);
        Click(tile);
        Click(tile);

        run.ToLevel().Play(1f);
        Assert.Equal((300, 1), (Profile.Gold, Selections(ShellRun.ModeType.ToString())));
        Assert.Equal(["Bare_1"], run.Maps);
        Assert.False(Menu.IsVisible());
    }

    [Fact]
    public void A_placeholder_or_an_unbuilt_mode_says_coming_soon_and_neither_loads_nor_charges()
    {
        Profile.ChangeGold(5000);
        var list = run.Simulation.Scenes.FindAll<ScrollList>().Single();
        list.ScrollTo(list.MaxOffset);
        run.Play(0.5f);

        Click(Menu.menuFake[1]);
        Assert.Equal((1, true), (Selections("game_fake_1"), Ui.commingSoonPanel.IsVisible()));
        // Hiding the panel first makes its next appearance proof of the second click rather than a
        // leftover of the first.
        Ui.commingSoonPanel.OnHide();
        run.Play(0.5f);

        Click(Tile(Unbuilt));
        // Gold of 5000 rules out a lack of money as the reason that nothing was charged or
        // unlocked.
        Assert.Equal(
            (true, 5000, 0),
            (Ui.commingSoonPanel.IsVisible(), Profile.Gold, Profile.UnlockMode[(int)Unbuilt])
        );
        Assert.Empty(run.Maps);
    }

    [Fact]
    public void Without_gold_locks_every_tile_is_playable()
    {
        GameManager.Instance.gameConfig.unlock_mode_game_gold = false;

        // The tiles take the changed setting in when SetInfo runs, so the flag has to be set
        // before it.
        Menu.SetInfo();

        Assert.All(Menu.menuItems2, tile => Assert.True(tile.isUnlock && !tile.lockGold.IsActive));
    }

    /// <summary>
    /// Ten tiles give positions 0 to 9; -1 and 10 lie just outside, and null stands for the
    /// position the tile already had.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(-1, null)]
    [InlineData(10, null)]
    public void The_newest_mode_moves_where_the_configuration_puts_it_and_stays_put_when_that_is_nowhere(
        int index,
        int? expected
    )
    {
        var mover = run.Simulation.Scenes.FindAll<ControllerMode>().Single();
        // Read before numberPos changes, since this is the expected place for an index out of
        // range.
        var before = mover.currentMode.Transform.SiblingIndex;

        mover.numberPos = index;
        run.Play(0.1f);

        Assert.Equal(expected ?? before, mover.currentMode.Transform.SiblingIndex);
        // Whatever the index, listMode must match the order in the hierarchy, with positions 0 to
        // 9 and no gap or repeat.
        Assert.Equal(Enumerable.Range(0, 10), mover.listMode.Select(tile => tile.Transform.SiblingIndex));
    }

    [Fact]
    public void The_online_count_shows_each_digit_from_one_to_nine()
    {
        var digits = new HashSet<char>();
        // Each refresh yields two digits, so forty of them give eighty chances for all nine to
        // turn up. A zero would sort to the front and fail the comparison below.
        for (var refresh = 0; refresh < 40; refresh++)
        {
            Menu.SetInfo();
            var shown = OnlineCount().Match(Tile(GameType.TheLava).peopleOnlineTxt.Value);
            Assert.True(shown.Success, Tile(GameType.TheLava).peopleOnlineTxt.Value);
            digits.UnionWith(shown.Groups[1].Value + shown.Groups[2].Value);
        }

        Assert.Equal("123456789", string.Concat(digits.Order()));
        Assert.Equal("Lv <color=yellow>1</color>", Tile(GameType.TheLava).gameLevelTxt.Value);
    }

    [Fact]
    public void Home_brings_back_the_menu_with_the_new_level_its_gold_and_no_joystick()
    {
        Assert.True(Ui.BarPanel.IsVisible());
        Click(Tile(ShellRun.ModeType));
        run.ToLevel().Play(1f);
        Assert.True(Ui.joystickMove.SceneObject.IsActive);
        Assert.False(Ui.BarPanel.IsVisible());

        // The level is raised while the menu is away, so the tile can show 2 only if the return
        // home refreshes it.
        Profile.AddGameLevel(ShellRun.ModeType);
        GameController.Instance.OnHome();
        run.Play(1f);

        Assert.Equal(
            (true, false, true),
            (Menu.IsVisible(), Ui.joystickMove.SceneObject.IsActive, Ui.BarPanel.IsVisible())
        );
        Assert.Equal("Lv <color=yellow>2</color>", Tile(ShellRun.ModeType).gameLevelTxt.Value);
    }

    [Fact]
    public void Gold_that_comes_again_before_the_counter_settles_counts_on_without_running_back()
    {
        var counter = Ui.BarPanel.txGoldLeft;
        Profile.ChangeGold(100);
        // At 1.9 seconds the counter is still on its way to 100 when the next 50 arrives.
        run.Play(1.9f);
        Profile.ChangeGold(50);

        var shown = new List<int>();
        // Three hundred frames of a sixtieth are five seconds, enough to end at 100 + 50 = 150.
        // Sampling each frame catches even a single step backwards.
        for (var frame = 0; frame < 300; frame++)
        {
            run.Play(1f / 60f);
            shown.Add(int.Parse(counter.Value, System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(150, shown[^1]);
        for (var frame = 1; frame < shown.Count; frame++)
            Assert.True(shown[frame] >= shown[frame - 1], string.Join(",", shown));
    }

    [Fact]
    public void Gold_flies_ten_icons_and_a_look_one()
    {
        var flights = run.Simulation.Scenes.FindAll<IconAttractor>().Single();
        var source = Tile(GameType.PrismPal).Transform;

        // The last argument is the amount for gold but the skin's number for a skin.
        new RewardInfor(RewardType.Gold, 1, 40).OnReciveReward(source);
        new RewardInfor(RewardType.Skin, 1, 2).OnReciveReward(source);
        run.Play(0.05f);

        // Ten icons for the gold and one for the skin make 11, however large the amount. The
        // profile already holds both rewards while the icons are in the air.
        Assert.Equal((11, 40, true), (flights.Flying, Profile.Gold, Profile.GetSkinUnlock((SkinType)2)));
        run.Play(2f);
        Assert.Equal(0, flights.Flying);
    }

    [Fact]
    public void At_1280_by_720_two_whole_rows_show_and_the_shop_hand_covers_no_tile_scrolled_or_not()
    {
        Assert.True(Menu.handShopTutorial.IsActiveInHierarchy);
        var hand = Area(Menu.handShopTutorial);
        var firstTen = Menu.menuItems2;
        // The online count stands for the whole tile here: if it is uncut on all ten tiles, both
        // rows fit.
        Assert.All(
            firstTen,
            tile => Assert.True(IsWhole(tile.peopleOnlineTxt.SceneObject), $"{tile.gameType}'s count is cut")
        );

        var list = run.Simulation.Scenes.FindAll<ScrollList>().Single();
        // The hand stays where it was measured while the tiles move, so the top, middle and end of
        // the list are tried against the same area.
        foreach (var offset in new[] { 0f, list.MaxOffset / 2f, list.MaxOffset })
        {
            list.ScrollTo(offset);
            run.Play(0.5f);
            foreach (var tile in firstTen.Concat(Menu.menuFake))
            {
                var name = tile.bgGameName.SceneObject;
                // Only the part inside the clip counts. A name scrolled fully out of view gives an
                // empty area and cannot be covered.
                var shown = Area(name).Intersect(name.Get<UiRect>().Placement.Clip);
                Assert.True(
                    shown.IsEmpty || hand.Intersect(shown).IsEmpty,
                    $"The hand covers {tile.gameNameTxt.Value}"
                );
            }
        }
    }

    [Fact]
    public void The_idle_ads_count_covers_no_button_of_the_menu()
    {
        Ui.AdsBreakPanel.txCount.SetNumber(3);
        Ui.AdsBreakPanel.Show();
        run.Play(0.5f);

        var badge = Area(Ui.AdsBreakPanel.SceneObject.FindInChildren<Card>()!.SceneObject);
        var buttons = Menu.SceneObject.FindAllInChildren<Button>().Where(button => button.IsShown).ToList();
        // Without a button the loop would check nothing and the test would pass for no reason.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var shown = Area(button.SceneObject).Intersect(button.Get<UiRect>().Placement.Clip);
            Assert.True(badge.Intersect(shown).IsEmpty, $"The count {badge} covers {button.SceneObject.Name} {shown}");
        }
    }

    private static Area Area(SceneObject thing) => thing.Get<UiRect>().Placement.ScreenArea;

    private static bool IsWhole(SceneObject thing)
    {
        var placement = thing.Get<UiRect>().Placement;
        // A thing is whole when cutting its area to the clip changes nothing.
        return placement.Clip.Intersect(placement.ScreenArea) == placement.ScreenArea;
    }

    /// <summary>
    /// Locks the bare mode's tile at the given price and adds the gold to the profile, which must
    /// start at zero for the amount to be exact. SetInfo comes last because the tile's lock and
    /// price colour are drawn from those values.
    /// </summary>
    private static MainMenuItem LockedTile(int gold, int price)
    {
        Profile.UnlockMode[(int)ShellRun.ModeType] = 0;
        GameManager.Instance.GoldUnlockData.Golds[ShellRun.ModeType] = price;
        Profile.ChangeGold(gold);
        Menu.SetInfo();
        return Tile(ShellRun.ModeType);
    }

    /// <summary>
    /// Bypasses the pointer, so the tile needs no particular place on screen. Playing zero seconds
    /// lets the run handle the click without moving time on.
    /// </summary>
    private void Click(MainMenuItem tile)
    {
        tile.Get<Button>().Click();
        run.Play(0f);
    }

    /// <summary>
    /// Accepts one digit, a comma, one digit and k, so 3,7k gives the groups 3 and 7.
    /// </summary>
    [GeneratedRegex(@"^Online:<color=yellow>(\d),(\d)k</color>$")]
    private static partial Regex OnlineCount();
}
