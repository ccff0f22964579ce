/*
 * Drives the shop, the daily rewards, the lucky spin and two debug pages from a fresh launch to
 * the state each picture needs. The tab, purchase and video shots start from OpenShop, which
 * grants gold and clicks through from the menu, while the others launch for themselves. Scripts
 * mix clicks on named buttons with direct calls on panels, and put a wait after nearly every
 * action so that the interface can react before the next click or capture. A script that captures
 * more than once gives each picture its own suffix.
 */
using Playtest.Driving;
using Tenfold.Game.Frontend.Debug;
using Tenfold.Game.Frontend.Shop;

namespace Playtest.Shots;

/// <summary>The shop on each tab, the daily calendar through a week, the lucky spin and the debug options.</summary>
internal sealed class ShopShots : IShotSet
{
    /// <summary>
    /// Added to whatever gold the profile holds at launch, before the shop is opened.
    /// </summary>
    private const int RichGold = 2600;
    private const float PopSeconds = 0.6f;

    public IEnumerable<Shot> Shots =>
        [
            new("shop-menu-dock", MenuDock),
            new("shop-heroes", studio => Tab(studio, BarType.Premium, row: 4, turn: 0f)),
            new("shop-outfits", studio => Tab(studio, BarType.Skin, row: 5, turn: -60f)),
            new("shop-packs", studio => Tab(studio, BarType.Balo, row: 3, turn: 150f)),
            new("shop-hair", studio => Tab(studio, BarType.Hair, row: 2, turn: 30f)),
            new("shop-bought", Bought),
            new("shop-video-card", VideoCard),
            new("shop-daily", Daily),
            new("shop-daily-week", DailyWeek),
            new("shop-spin", Spin),
            new("shop-debug", DebugOptions),
            new("shop-debug-hand", RecordingHand),
        ];

    private static void MenuDock(Studio studio)
    {
        studio.Driver.Launch();
        studio.Capture();
    }

    /// <summary>
    /// Returns with the shop already open and settled, so callers can go straight to its tabs. The
    /// gold is granted before the click, so the shop opens on the raised balance.
    /// </summary>
    private static GameDriver OpenShop(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.Profile.ChangeGold(RichGold);
        driver.Wait(2.2f);
        driver.Click("Shop");
        driver.Wait(PopSeconds);
        return driver;
    }

    /// <summary>
    /// The tab's enum value is used as the index into barItems, so the two orders have to agree.
    /// The row counts from zero: 4 previews the fifth item. The turn comes after the preview, and a
    /// last wait lets both show.
    /// </summary>
    private static void Tab(Studio studio, BarType tab, int row, float turn)
    {
        var driver = OpenShop(studio);
        var shop = driver.Ui.shopPanel;
        shop.barItems[(int)tab].OnSelect();
        driver.Wait(0.2f);
        Rows(shop, tab)[row].OnPreview();
        driver.Hub.playerShopManager.Rotate(turn);
        driver.Wait(0.3f);
        studio.Capture();
    }

    /// <summary>
    /// Copies the tab's items into a new list, which gives the differently typed collections one
    /// common type to index. Hair is the fallback arm, so a BarType not named above it also yields
    /// the hair items.
    /// </summary>
    private static List<shopItem> Rows(ShopPanel shop, BarType tab) =>
        tab switch
        {
            BarType.Premium => [.. shop.premiumSkinItems],
            BarType.Skin => [.. shop.skinItems],
            BarType.Balo => [.. shop.baloItems],
            _ => [.. shop.hairItems],
        };

    /// <summary>
    /// Buys the second outfit for gold and captures twice: the congratulation while it is up, then
    /// the shop after "Claim". The preview has to precede the click on "Buy", as it picks the item.
    /// </summary>
    private static void Bought(Studio studio)
    {
        var driver = OpenShop(studio);
        var shop = driver.Ui.shopPanel;
        shop.barItems[(int)BarType.Skin].OnSelect();
        shop.skinItems[1].OnPreview();
        driver.Wait(0.2f);
        driver.Click("Buy");
        driver.Wait(PopSeconds);
        studio.Capture("congratulation");
        driver.Click("Claim");
        driver.Wait(PopSeconds);
        studio.Capture("worn");
    }

    /// <summary>The card that stands for a video, over the shop, as a look that a video unlocks is asked for.</summary>
    private static void VideoCard(Studio studio)
    {
        var driver = OpenShop(studio);
        var shop = driver.Ui.shopPanel;
        shop.barItems[(int)BarType.Hair].OnSelect();
        Rows(shop, BarType.Hair)[2].OnPreview();
        driver.Wait(0.2f);
        driver.Click("Unlock");
        // Waits for the card's "Skip" button to exist instead of for a fixed time, then half a
        // second more before the picture.
        driver.WaitUntil(() => driver.Buttons.Exists(target => target.Name == "Skip"));
        driver.Wait(0.5f);
        studio.Capture();
    }

    /// <summary>
    /// Claims the first day's reward in three pictures. The last wait is 0.4 seconds, shorter than
    /// PopSeconds, so that the capture falls while the reward is still in flight.
    /// </summary>
    private static void Daily(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.Click("Daily");
        driver.Wait(PopSeconds);
        studio.Capture("first-day");
        driver.Click("Claim");
        driver.Wait(PopSeconds);
        studio.Capture("popup");
        driver.Click("Collect");
        driver.Wait(0.4f);
        studio.Capture("flight");
    }

    /// <summary>Five days claimed, one a launch, and the sixth offered.</summary>
    private static void DailyWeek(Studio studio)
    {
        var driver = studio.Driver.Launch();
        // Each pass claims one day, closes the panel, moves the calendar on and lets the panel
        // notice the new day. After the passes for day 0 to 4 the calendar stands five days on, so
        // the panel opened below offers the sixth.
        for (var day = 0; day < 5; day++)
        {
            driver.Ui.DailyRewardPanelNew.SetInfo();
            driver.Wait(PopSeconds);
            driver.Click("Claim");
            driver.Wait(0.3f);
            driver.Click("Collect");
            driver.Wait(0.3f);
            driver.Ui.DailyRewardPanelNew.Close();
            // Moves the calendar by 86,400 seconds without stepping through them. CheckNewDay is
            // called afterwards, as it has to see the later date.
            driver.Calendar.Advance(TimeSpan.FromDays(1).TotalSeconds);
            driver.Ui.DailyRewardPanelNew.CheckNewDay();
            driver.Wait(0.3f);
        }
        driver.Ui.DailyRewardPanelNew.SetInfo();
        driver.Wait(PopSeconds);
        studio.Capture();
    }

    /// <summary>
    /// The middle picture comes a fixed 1.2 seconds into the spin, while the last waits for the
    /// wheel itself to report that it has stopped, however long the spin takes.
    /// </summary>
    private static void Spin(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.Click("LuckySpin");
        driver.Wait(PopSeconds);
        studio.Capture("ready");
        driver.Click("Spin");
        driver.Wait(1.2f);
        studio.Capture("turning");
        driver.WaitUntil(() => !driver.Ui.LuckySpinePanel._wheel.IsSpinning);
        driver.Wait(0.25f);
        studio.Capture("won");
    }

    /// <summary>
    /// Opens the panel and changes its amount by 5 before the wait, so that the picture shows the
    /// changed amount.
    /// </summary>
    private static void DebugOptions(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.Ui.debugOptionsPanel.Show();
        driver.Ui.debugOptionsPanel.ChangeAmount(5);
        driver.Wait(PopSeconds);
        studio.Capture();
    }

    /// <summary>The recording page, then its hand following the pointer, pressing, and the kinds with the guide frame.</summary>
    private static void RecordingHand(Studio studio)
    {
        var driver = studio.Driver.Launch();
        var page = driver.Find<RecordingOptionsPanel>()!;
        // Lets the menu run for 2.2 seconds before the page opens over it, as OpenShop does before
        // its click.
        driver.Wait(2.2f);
        page.Show();
        page.Is_Show_Hand(true);
        page.Is_Hand_Follow_Mouse(true);
        page.Is_Hand_Shadow(true);
        driver.Input.Pointer = new Vector2(900f, 560f);
        driver.Wait(PopSeconds);
        studio.Capture("page");
        // Hides the page so that the remaining pictures show the hand over the menu alone; the
        // options set on the page stay in force.
        page.Hide();
        driver.Input.Pointer = new Vector2(420f, 380f);
        driver.Wait(PopSeconds);
        studio.Capture("follow");
        driver.Input.Set(Key.Mouse, true);
        driver.Wait(0.2f);
        studio.Capture("press");
        // Releases the button and waits, so that the press is over before the next hand kind is
        // chosen.
        driver.Input.Set(Key.Mouse, false);
        driver.Wait(0.6f);
        page.NextHandType();
        page.Is_Frame_16x9(true);
        driver.Input.Pointer = new Vector2(640f, 300f);
        driver.Wait(0.2f);
        studio.Capture("frame");
        page.NextHandType();
        driver.Input.Pointer = new Vector2(700f, 420f);
        driver.Wait(0.2f);
        studio.Capture("dark");
    }
}
