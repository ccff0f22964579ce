/*
 * Opens screens through a GameDriver and compares the on-screen rectangles of their parts. Each
 * test brings up a screen by clicks, keys or OpenMode, waits for it to come to rest, and then
 * measures. CheckCaps applies the general rule to all shown buttons of a screen; the other checks
 * build on Area, Apart and Within for single pairs such as the gold bar and the gear. A rectangle
 * measured before the wait is over could belong to a panel still on its way in, so the order
 * matters.
 */
using Playtest.Driving;

namespace Tenfold.Tests.Frontend;

/// <summary>The caps that name the buttons' keys run into no other button and across no card's edge.</summary>
public sealed class KeyCapTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each starts from a freshly launched game
    /// that Dispose ends.
    /// </summary>
    private readonly GameDriver driver = new GameDriver().Launch();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_caps_of_the_shop_the_calendar_and_the_video_card_keep_to_their_buttons()
    {
        driver.Click("Shop");
        driver.Click("Tab Hair");
        driver.Wait(0.6f);
        CheckCaps(driver.Ui.shopPanel.SceneObject);

        // A look that a video unlocks.
        var cards = driver.Buttons.FindAll(target => target.Name == "Card");
        // Tries the cards one after another until one brings up an Unlock button. The list is
        // taken once, so the clicks go to the centres the cards had at the start.
        for (var i = 0; i < cards.Count && !driver.Buttons.Exists(target => target.Name == "Unlock"); i++)
            driver.ClickAt(cards[i].Centre);
        driver.Click("Unlock");
        driver.WaitUntil(() => driver.Buttons.Exists(target => target.Name == "Skip"));
        driver.Wait(0.3f);
        CheckCaps(driver.Ui.SceneObject.Transform.FindDescendant("VideoCardPanel")!.SceneObject);
        driver.Click("Skip");
        driver.Click("Close");

        driver.Click("Daily");
        driver.Wait(0.6f);
        CheckCaps(driver.Ui.DailyRewardPanelNew.SceneObject);
    }

    [Fact]
    public void The_monster_choice_names_its_keys_within_its_cards_and_the_gold_bar_leaves_the_gear_alone()
    {
        driver.OpenMode(GameType.RainbowHunt, level: 1);
        driver.WaitUntil(() => driver.Buttons.Exists(target => target.Name == "Choose"));
        CheckCaps(driver.Ui.selectMonsterPanel.SceneObject);
        driver.Press(Key.Digit1);

        driver.WaitUntil(() => driver.Buttons.Exists(target => target.Name == "Settings"));
        // Called directly, without a loss in play, to bring the gold bar up while the HUD with the
        // gear is there to be measured.
        driver.Ui.losePanel.SetInfo();
        driver.WaitUntil(() => driver.Ui.BarPanel.IsVisible());
        driver.Wait(0.6f);
        var gear = Area(driver.Ui.inGameRaibowHuntPanel.SceneObject.Transform.FindDescendant("Settings")!.SceneObject);
        var bar = driver.Ui.BarPanel.SceneObject.FindInChildren<Card>()!.SceneObject;
        Assert.True(Apart(gear, Area(bar)), $"The gold bar {Area(bar)} covers the gear {gear}");
    }

    [Fact]
    public void The_gold_bar_over_the_colour_runs_lose_screen_leaves_the_round_card_and_the_gear_alone()
    {
        driver.OpenMode(GameType.ColorBlockRun, level: 1);
        var hud = driver.Ui.inGameColorBlockRunPanel.SceneObject.Transform;
        // The round card has to be active in the hierarchy before the two are compared.
        driver.WaitUntil(() => hud.FindDescendant("Turn")!.SceneObject.IsActiveInHierarchy, 10f);
        driver.Ui.losePanel.SetInfo();
        driver.WaitUntil(() => driver.Ui.BarPanel.IsVisible());
        driver.Wait(0.6f);

        var bar = Area(driver.Ui.BarPanel.SceneObject.FindInChildren<Card>()!.SceneObject);
        foreach (var name in (string[])["Turn", "Settings"])
        {
            var part = Area(hud.FindDescendant(name)!.SceneObject);
            Assert.True(Apart(part, bar), $"The gold bar {bar} covers the HUD's {name} {part}");
        }
    }

    [Fact]
    public void The_change_of_side_names_its_key_within_the_roulettes_card()
    {
        driver.OpenMode(GameType.HideSneak, level: 1);
        driver.WaitUntil(() => driver.Buttons.Exists(target => target.Name == "Change Side"));
        driver.Wait(0.6f);
        CheckCaps(driver.Ui.selectedModeHideSneakPanel.SceneObject);
    }

    [Fact]
    public void The_options_console_names_its_key_within_its_card_and_clear_of_the_gold_bar()
    {
        driver.Press(Key.F1);
        driver.Wait(0.6f);
        var console = driver.Ui.debugOptionsPanel.SceneObject;
        CheckCaps(console);
        // The search goes through Close first, since other buttons may carry a Key of their own.
        var cap = Area(console.Transform.FindDescendant("Close")!.FindDescendant("Key")!.SceneObject);
        var bar = driver.Ui.BarPanel.SceneObject.FindInChildren<Card>()!.SceneObject;
        Assert.True(Apart(cap, Area(bar)), $"The gold bar {Area(bar)} covers the console's cap {cap}");
    }

    [Fact]
    public void The_settings_card_holds_its_cap_and_the_calendars_caps_leave_their_buttons_words_clear()
    {
        driver.Click("Settings");
        driver.Wait(0.6f);
        var settings = driver.Ui.settingPanel.SceneObject;
        var card = Area(settings.FindInChildren<Card>()!.SceneObject);
        var cap = Area(settings.Transform.FindDescendant("Close")!.FindDescendant("Key")!.SceneObject);
        // Stricter than CheckCaps, which would also accept a cap wholly outside the card.
        Assert.True(Within(cap, card), $"The settings card {card} does not hold its cap {cap}");
        driver.Click("Close");

        driver.Click("Daily");
        driver.Wait(0.6f);
        var shown = driver.Ui.DailyRewardPanelNew.SceneObject.FindAllInChildren<Button>().Where(b => b.IsShown);
        foreach (var button in shown)
        {
            if (button.Transform.FindDescendant("Key") is not { } key)
                continue;
            foreach (var word in button.SceneObject.FindAllInChildren<Text>())
            {
                // Only texts directly under the button count as its words; the cap itself and
                // anything nested deeper, such as text inside the cap, are passed over.
                if (word.Transform != key && word.Transform.Parent == button.Transform)
                    Assert.True(
                        Apart(Area(key.SceneObject), Area(word.SceneObject)),
                        $"The cap of {button.SceneObject.Name} covers its word \"{word.Value}\""
                    );
            }
        }
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Daily")]
    [InlineData("LuckySpin")]
    public void The_close_cap_of_the_shop_the_calendar_and_the_wheel_stands_in_its_card_clear_of_what_it_holds(
        string opener
    )
    {
        driver.Click(opener);
        driver.Wait(0.8f);
        var screen = opener switch
        {
            "Shop" => driver.Ui.shopPanel.SceneObject,
            "Daily" => driver.Ui.DailyRewardPanelNew.SceneObject,
            _ => driver.Ui.LuckySpinePanel.SceneObject,
        };
        // The first card found is taken for the screen's body, and its Close button for the one
        // whose cap is measured.
        var body = screen.FindInChildren<Card>()!;
        var close = body.Transform.FindDescendant("Close")!;
        var cap = Area(close.FindDescendant("Key")!.SceneObject);
        Assert.True(
            Within(cap, Area(body.SceneObject)),
            $"The card {Area(body.SceneObject)} does not hold its cap {cap}"
        );

        var held = body.SceneObject.FindAllInChildren<Image>().Where(image => image.SceneObject.IsActiveInHierarchy);
        foreach (var part in held)
        {
            // The body surrounds the cap and the close button carries it, so both would overlap it
            // by design.
            if (part == body || part.Transform.IsSelfOrBelow(close))
                continue;
            // Cut to the clip area, so the part of an image that is clipped away cannot count as
            // covered.
            var area = Area(part.SceneObject).Intersect(part.Get<UiRect>().Placement.Clip);
            Assert.True(Apart(cap, area), $"The cap {cap} covers {part.SceneObject.Name} {area}");
        }
    }

    /// <summary>Every cap of a shown button stays off the other buttons and wholly in or out of its button's card.</summary>
    private static void CheckCaps(SceneObject screen)
    {
        var buttons = screen.FindAllInChildren<Button>().Where(button => button.IsShown).ToList();
        // Without this an empty screen would pass, as the loop would have nothing to check.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            if (button.Transform.FindDescendant("Key") is not { } cap)
                continue;

            var area = Area(cap.SceneObject);
            var name = $"The cap of {button.SceneObject.Name}";
            foreach (var other in buttons.Where(other => other != button))
                Assert.True(Apart(area, Area(other.SceneObject)), $"{name} runs into {other.SceneObject.Name}");
            // The search starts at the parent, so a button that is itself a card is not taken for
            // its own surroundings. With no card above it, the edge check is left out.
            if (button.Transform.Parent?.SceneObject.FindInParents<Card>() is { } card)
            {
                var edge = Area(card.SceneObject);
                Assert.True(
                    Apart(area, edge) || Within(area, edge),
                    $"{name} crosses the edge of {card.SceneObject.Name}"
                );
            }
        }
    }

    private static Area Area(SceneObject thing) => thing.Get<UiRect>().Placement.ScreenArea;

    private static bool Apart(Area a, Area b) => a.Intersect(b).IsEmpty;

    /// <summary>
    /// The overlap equals inner only if no side sticks out: with inner spanning 10 to 20 and outer
    /// 0 to 15, the overlap is 10 to 15, so the answer is false.
    /// </summary>
    private static bool Within(Area inner, Area outer) => outer.Intersect(inner) == inner;
}
