using Tenfold.Game.Frontend.Results;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

/// <summary>What the placeholders that services.json turns on show a player.</summary>
public sealed class AdPlaceholderTests
{
    private static ServiceSettings AllPlaceholders =>
        new() { Placeholders = [AdsType.Interstitial, AdsType.AppOpen, AdsType.Banner] };

    [Fact]
    public void Only_a_video_card_promises_a_reward()
    {
        using var run = new ShellRun(services: AllPlaceholders).ToMenu();
        var card = run.Simulation.Scenes.FindAll<VideoCardPanel>().Single();
        run.Play(0.5f);
        Assert.True(card.IsVisible());
        // The words are copied now because the rewarded video later uses the same card. The wait
        // that follows outlasts the first ad, so the two do not overlap.
        var appOpen = (card.title.Value, card.line.Value);
        run.Play(LocalAdNetwork.AdSeconds + 0.5f);

        AdManager.Instance.ShowRewardedVideo(null, null, "test");
        run.Play(0.5f);

        Assert.Equal(("Ad", "Play goes on in"), appOpen);
        Assert.Equal(("Video", "Your reward comes in"), (card.title.Value, card.line.Value));
    }

    [Theory]
    [InlineData(false, BannerPos.BottomCenter)]
    [InlineData(true, BannerPos.BottomCenter)]
    [InlineData(true, BannerPos.TopRight)]
    public void A_banner_shows_where_it_is_placed_only_when_turned_on(bool isOn, BannerPos position)
    {
        // With null for the services the banner panel still exists, since Single must find it, but
        // it has to stay hidden.
        using var run = new ShellRun(services: isOn ? AllPlaceholders : null).ToMenu();
        AdManager.Instance.adsConfig.bannerPos = position;
        AdManager.Instance.UpdatePositionBanner();
        run.Play(0.5f);
        var banner = run.Simulation.Scenes.FindAll<BannerPlaceholder>().Single();
        // Visibility and anchor are taken before HideBanner, which would otherwise change what is
        // compared below.
        var shown = (banner.IsVisible(), UiRect.Of(banner.banner).AnchorMin);

        AdManager.Instance.HideBanner();
        run.Play(0.5f);

        var anchor = position == BannerPos.TopRight ? Anchor.TopRight : Anchor.Bottom;
        Assert.Equal((isOn, anchor), shown);
        Assert.False(banner.IsVisible());
    }
}
