/*
 * Opens six menu cards in turn at three window shapes and checks that each title ribbon lies
 * wholly on screen. The cards share one launched game, so each is hidden again before the next is
 * shown.
 */
using Playtest.Driving;
using Tarnwick.UI;

namespace Tenfold.Tests.Frontend;

/// <summary>The cards reached from the menu keep their title ribbons on screen, whatever the window's shape.</summary>
public sealed class CardFitTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Launch();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_menu_cards_title_stays_on_screen(int width, int height)
    {
        // The size is set before a card opens, so the layout is worked out for this shape.
        driver.Input.ScreenSize = new Vector2(width, height);
        var ui = driver.Ui;
        BaseUI[] cards =
        [
            ui.shopPanel,
            ui.DailyRewardPanelNew,
            ui.LuckySpinePanel,
            ui.settingPanel,
            ui.commingSoonPanel,
            ui.debugOptionsPanel,
        ];
        var screen = new Area(Vector2.Zero, driver.Input.ScreenSize);
        foreach (var card in cards)
        {
            card.Show();
            driver.Wait(0.6f);
            var ribbon = card.SceneObject.Transform.FindDescendant("Ribbon")!.SceneObject.Get<UiRect>();
            var area = ribbon.Placement.ScreenArea;
            // The overlap equals the ribbon's own area only when no part of the ribbon sticks out.
            Assert.True(
                screen.Intersect(area) == area,
                $"The title of {card.SceneObject.Name} {area} leaves the screen"
            );
            card.Hide();
            driver.Wait(0.6f);
        }
    }
}
