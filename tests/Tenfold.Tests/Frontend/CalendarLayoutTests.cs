using Playtest.Driving;

namespace Tenfold.Tests.Frontend;

/// <summary>Each day of the calendar reads at a glance: its label, picture and amount do not lie over one another.</summary>
public sealed class CalendarLayoutTests : IDisposable
{
    private const float PulsePeak = 1.08f;

    private readonly GameDriver driver = new GameDriver().Launch();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_days_picture_stays_clear_of_its_label_and_its_amount_while_it_pulses()
    {
        driver.Click("Daily");
        driver.Wait(0.6f);
        foreach (var cell in driver.Ui.DailyRewardPanelNew.itemDailyRewads)
        {
            // The picture pulses; its widest moment must still leave the words clear.
            var picture = AtPeak(AreaOf(cell.icon.SceneObject), cell.tran_icon);
            foreach (var word in new[] { cell.txDay, cell.goldValue, cell.txValue })
                Assert.True(
                    picture.Intersect(AreaOf(word.SceneObject)).IsEmpty,
                    $"The picture of {cell.SceneObject.Name} {picture} runs into \"{word.Value}\" {AreaOf(word.SceneObject)}"
                );
        }
    }

    [Fact]
    public void The_video_claims_badge_stays_inside_its_days_outline()
    {
        driver.Click("Daily");
        driver.Click("Claim");
        driver.Click("Collect");
        driver.Wait(0.6f);
        var cell = driver.Ui.DailyRewardPanelNew.itemDailyRewads[1];
        Assert.True(cell.adBtn.IsActiveInHierarchy);
        var card = cell.SceneObject.Transform.FindDescendant("Card")!.SceneObject.Get<Card>();
        var inside = AreaOf(card.SceneObject).Grown(-card.Outline);
        var badge = AreaOf(cell.adBtn.Transform.FindDescendant("Video")!.SceneObject);
        Assert.True(inside.Intersect(badge) == badge, $"The badge {badge} lies over the outline of {inside}");
    }

    /// <summary>The area at the pulse's peak, from the area at the scale of this moment.</summary>
    private static Area AtPeak(Area now, Transform pulsing) =>
        Area.Around(now.Centre, now.Size * (PulsePeak / pulsing.LocalScale.X));

    private static Area AreaOf(SceneObject thing) => thing.Get<UiRect>().Placement.ScreenArea;
}
