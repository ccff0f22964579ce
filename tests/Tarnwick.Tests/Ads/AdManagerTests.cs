/*
 * Checks the ad manager from request to callback against a local ad network, for banners, app open
 * ads, interstitials and rewarded videos. A test adjusts settings and adsConfig, calls Launch,
 * asks for an ad and runs simulated time until it is over. Results are read from two logs: Heard
 * holds the callbacks that the caller got, and Events the names written to the journal, in order.
 * Placeholders and failures are set before Launch because the first loads start there, while
 * Online may change later.
 */
namespace Tarnwick.Tests.Ads;

public sealed class AdManagerTests : SimulationTest
{
    /// <summary>
    /// Long enough for an ad to play to its end, with 0.2 s to spare for the close and its
    /// callbacks.
    /// </summary>
    private const float WholeAd = LocalAdNetwork.AdSeconds + 0.2f;

    // Each format draws a placeholder, so that each has fill.
    private readonly ServiceSettings settings = new()
    {
        Placeholders = [AdsType.Banner, AdsType.Interstitial, AdsType.AppOpen],
    };
    /// <summary>
    /// The waits in the tests fall just short of these values and then just past them: 28 and 3 for
    /// 30, 48 and 3 for 50, 18 and 3 for 20. Changing a value here means changing its waits.
    /// </summary>
    private readonly AdManager ads = new()
    {
        adsConfig =
        {
            interAdsIntervalTime = 30f,
            interAfterRewardTime = 50f,
            appOpenAdsInterval = 20f,
        },
    };

    private static string[] Events => [.. Providers.Journal.Recent.Select(record => record.Name)];

    [Fact]
    public void The_app_open_ad_loads_before_the_other_formats()
    {
        Launch();

        Assert.Equal(
            [
                "AdsAOA_CallLoad",
                "AdsBanner_CallLoad",
                "AdsInter_CallLoad",
                "AdsReward_CallLoad",
                "AdsAOA_LoadDone",
                "AdsBanner_LoadDone",
                "AdsInter_LoadDone",
                "AdsReward_LoadDone",
            ],
            Events
        );
    }

    [Fact]
    public void Only_a_format_with_something_to_draw_has_fill()
    {
        settings.Placeholders = [AdsType.Interstitial];
        Launch();

        // The rewarded video has fill although it is not among the placeholders; the app open ad,
        // which is not there either, has none.
        Assert.Equal(
            (true, true, false),
            (ads.IsInterstitalAdsLoaded(), ads.IsRewardAdsLoaded(), ads.IsAppOpenAdsLoaded())
        );
        Assert.Contains("AdsBanner_LoadFailed", Events);
        // A refusal returns false and still calls close, so a caller that goes on from the
        // callback is not left waiting.
        Assert.False(ads.ShowAppOpenAds("test", Note("close")));
        Assert.Equal(["close"], Heard);
    }

    [Theory]
    [InlineData(false, "reward", "AdsReward_ReceivedReward")]
    [InlineData(true, "skip", "AdsReward_Skip")]
    public void A_video_holds_the_game_and_rewards_only_when_watched(bool skips, string callback, string ending)
    {
        Launch();
        // Writes the paid event into the same journal, so that its place among the manager's own
        // records can be compared below.
        EventManager.Instance.AddListener<AdsRevPaidEvent>(e =>
            TrackingManager.TrackEvent($"paid {e.adsType} {e.info.Placement}")
        );

        Assert.True(ads.ShowRewardedVideo(Note("reward"), Note("skip"), "gold"));
        Run(2f);
        Assert.Equal(0f, Time.Delta);
        // A second video asked for over a running one is refused and its callback is dropped:
        // "second reward" is missing from Heard below.
        Assert.False(ads.ShowRewardedVideo(Note("second reward"), null, "gold"));
        if (skips)
            Sim.Require<LocalAdNetwork>().Skip();
        Run(WholeAd);

        Assert.Equal([callback], Heard);
        Assert.NotEqual(0f, Time.Delta);
        Assert.Equal(
            [
                "AdsReward_CallShow",
                "AdsReward_PassedLogic",
                "AdsReward_Displayed",
                "paid Rewarded gold",
                "custom_ad_impression",
                "AdsReward_PassedLogic",
                ending,
                "AdsReward_Closed",
            ],
            Events.Where(name => !name.Contains("Load"))
        );
    }

    [Theory]
    [InlineData(AdsType.Rewarded, "load", "skip")]
    [InlineData(AdsType.Rewarded, "display", "close")]
    [InlineData(AdsType.Interstitial, "load", "close")]
    [InlineData(AdsType.Interstitial, "display", "close")]
    [InlineData(AdsType.Interstitial, "nothing", "close")]
    [InlineData(AdsType.AppOpen, "load", "close")]
    [InlineData(AdsType.AppOpen, "display", "close")]
    [InlineData(AdsType.AppOpen, "nothing", "close")]
    public void Whatever_fails_a_request_ends_in_one_callback(AdsType format, string fails, string callback)
    {
        settings.FailLoads = fails == "load" ? [format] : [];
        settings.FailDisplays = fails == "display" ? [format] : [];
        settings.Placeholders = [format];
        Launch();

        // For a video it is the reward callback that bears the label "close". The rows above
        // therefore say that a video which fails to load is skipped, while one that loads but
        // fails to display still gives the reward.
        if (format == AdsType.Rewarded)
            ads.ShowRewardedVideo(Note("close"), Note("skip"), "test");
        else if (format == AdsType.Interstitial)
            ads.ShowInterstitialAds("test", ignoreInterval: true, Note("close"));
        else
            ads.ShowAppOpenAds("test", Note("close"));
        Run(WholeAd);

        Assert.Equal([callback], Heard);
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_video_when_allowed()
    {
        settings.FailLoads = [AdsType.Rewarded];
        ads.adsConfig.isShowInterWhenNoReward = true;
        Launch();

        // The request succeeds without a loaded video, and the interstitial that plays instead
        // leads to the reward callback, not to the skip.
        Assert.True(ads.ShowRewardedVideo(Note("reward"), Note("skip"), "gold"));
        Run(WholeAd);

        Assert.Equal(["reward"], Heard);
    }

    [Fact]
    public void An_interstitial_records_its_funnel_and_revenue_and_closes_last()
    {
        ads.adsConfig.isShowOpenWhenShowInter = true;
        Launch();
        var before = Providers.Journal.Recent.Count;

        ads.ShowInterstitialAds("level_end", ignoreInterval: true, Note("closed"));
        // Two ads play one after the other, the interstitial and then the app open ad, so a single
        // WholeAd would not reach the end.
        Run(2f * WholeAd);

        var records = Providers.Journal.Recent.Skip(before).Where(record => !record.Name.Contains("Load")).ToList();
        // A record with a placement is written with its value, any other with the names of its
        // parameters. The app open ad is asked for before the close of the interstitial is
        // recorded, but is displayed only after it.
        Assert.Equal(
            [
                "AdsInter_CallShow level_end",
                "AdsInter_PassedLogic level_end",
                "AdsInter_Displayed none",
                "custom_ad_impression ad_platform ad_source ad_unit_name ad_format ad_creative country value currency",
                "AdsAOA_CallShow none",
                "AdsAOA_PassedLogic none",
                "AdsInter_Closed none",
                "AdsAOA_Displayed none",
                "custom_ad_impression ad_platform ad_source ad_unit_name ad_format ad_creative country value currency",
                "AdsAOA_Closed none",
            ],
            records.Select(record =>
                record.Parameters.TryGetValue("placement", out var placement)
                    ? $"{record.Name} {placement}"
                    : $"{record.Name} {string.Join(' ', record.Parameters.Keys)}"
            )
        );
        Assert.Equal(["closed"], Heard);
        // Record 3 is the impression of the interstitial, which names a currency even though its
        // value is 0.
        Assert.Equal(("USD", 0d), (records[3].Parameters["currency"], records[3].Parameters["value"]));
    }

    [Fact]
    public void Interstitials_are_capped_and_for_longer_after_a_reward()
    {
        Launch();
        // The cap holds from launch on, before any interstitial was shown. With the 0.1 s that
        // each probe adds, the first two requests come about 28 s and 31 s after launch, and the
        // third about 28 s after the ad that was shown.
        Assert.Equal([false, true, false], ShowsAfter("AdsInter_Displayed", AskForInterstitial, 28f, 3f, 28f));

        ads.ShowRewardedVideo(null, null, "gold");
        Run(WholeAd);
        // The 30 s since the last interstitial are long over, so only the 50 s after the reward
        // can refuse the first request. The second comes about 51 s after the video.
        Assert.Equal([false, true], ShowsAfter("AdsInter_Displayed", AskForInterstitial, 48f, 3f));
    }

    [Fact]
    public void Returns_to_the_foreground_offer_an_app_open_ad_once_an_interval_but_never_the_first_time()
    {
        Launch();

        // The first return is passed over and the second shows an ad. The third comes about 18 s
        // after that ad, too early for the interval of 20 s, and the fourth about 21 s after it.
        Assert.Equal([false, true, false, true], ShowsAfter("AdsAOA_Displayed", LeaveAndReturn, 1f, 1f, 18f, 3f));
    }

    [Fact]
    public void No_full_screen_ad_is_asked_for_over_a_video_or_queued_behind_it()
    {
        Launch();
        // Uses up the first return, which never offers an ad, so that only the video can hold back
        // the two returns made over it.
        LeaveAndReturn();
        ads.ShowRewardedVideo(Note("reward"), Note("skip"), "gold");
        Run(1f);

        ads.ShowInterstitialAds("test", ignoreInterval: true, Note("interstitial"));
        LeaveAndReturn();
        LeaveAndReturn();
        Assert.Equal(["interstitial"], Heard);
        Run(WholeAd);

        Assert.Equal(["interstitial", "reward"], Heard);
        Assert.Null(Sim.Require<LocalAdNetwork>().OnScreen);
        Assert.DoesNotContain("AdsInter_Displayed", Events);
        Assert.DoesNotContain("AdsAOA_Displayed", Events);
        // Still the one load from launch: the refused request did not use up the interstitial that
        // was ready.
        Assert.Single(Events, name => name == "AdsInter_LoadDone");
    }

    [Fact]
    public void The_reload_check_waits_for_the_connection()
    {
        settings.Online = false;
        Launch();
        // While offline, the reload check must write nothing, so the journal may not grow during
        // the next 3 s.
        var recorded = Events.Length;
        Run(3f);
        Assert.Equal((false, recorded), (ads.IsRewardAdsLoaded(), Events.Length));

        settings.Online = true;
        // A whole interval is sure to bring the next check, and 0.1 s more lets the load finish.
        Run(ads.adsConfig.checkLoadAdsInterval + 0.1f);
        Assert.True(ads.IsRewardAdsLoaded());
    }

    /// <summary>
    /// The order matters: the ad manager loads and records as soon as it is placed, so the settings
    /// and a tracking manager that has lived for one frame must be there first. The last 0.1 s lets
    /// the first loads finish or fail.
    /// </summary>
    private void Launch()
    {
        Sim.Provide(settings);
        Place(new TrackingManager());
        Run(FrameSeconds);
        Place(ads);
        Run(0.1f);
    }

    private void AskForInterstitial() => ads.ShowInterstitialAds("test");

    private void LeaveAndReturn()
    {
        Sim.SetPaused(true);
        Sim.SetPaused(false);
    }

    /// <summary>
    /// Tells for each wait in turn whether the request led to a new record of the given name within
    /// 0.1 s. The count is taken after the wait, so that an ad from an earlier round is not counted
    /// again. The waits add up, as the simulation runs on between them.
    /// </summary>
    private bool[] ShowsAfter(string displayed, Action request, params float[] waits) =>
        Array.ConvertAll(
            waits,
            wait =>
            {
                Run(wait);
                var before = Events.Count(name => name == displayed);
                request();
                Run(0.1f);
                return Events.Count(name => name == displayed) > before;
            }
        );
}
