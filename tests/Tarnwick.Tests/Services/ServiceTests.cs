/*
 * Checks how remote settings, service settings, the analytics journal, consent and the review
 * prompt behave when their sources are good, broken or silent. A test first prepares what the game
 * will find, either a file in the data folder or a scripted service given to the simulation.
 * Launch then places the tracking and remote config managers and runs a few frames, after which
 * the test reads the managers' state, the journal or the logged lines. Server and Store play the
 * outside services and give their answers later instead of within the call.
 */
namespace Tarnwick.Tests.Services;

public sealed class ServiceTests : SimulationTest
{
    /// <summary>
    /// C# runs this initialiser before the base constructor, so the component exists before the
    /// simulation and joins it only in Launch. The blanks and capitals in the default values are
    /// deliberate: they must still read as 7 and true. Each case has its own list and may edit it.
    /// </summary>
    private readonly RemoteConfigManager remote = new()
    {
        remoteConfigData = new()
        {
            isGetRemoteConfig = true,
            RemoteConfigList =
            [
                new()
                {
                    key = "capping",
                    type = RemoteConfigType.INT,
                    defaultValue = " 7 ",
                },
                new()
                {
                    key = "shop",
                    type = RemoteConfigType.BOOL,
                    defaultValue = " TRUE ",
                },
            ],
        },
    };

    /// <summary>
    /// One bad entry spoils the whole file: with "shop" set to 5, "capping" stays at its default 7
    /// although its own 30 is sound. A key that the list does not know is passed over, even with a
    /// null value. 1e20 is a number but does not fit an INT.
    /// </summary>
    [Theory]
    [InlineData("""{ "capping": 30, "unknown": null }""", 30, null)]
    [InlineData(null, 7, "There is no remote-config.json")]
    [InlineData("""{ "capping": 30""", 7, "remote-config.json was not used")]
    [InlineData("null", 7, "no object")]
    [InlineData("""{ "capping": 30, "shop": 5 }""", 7, "\"shop\" must be of type BOOL")]
    [InlineData("""{ "capping": 1e20 }""", 7, "\"capping\" must be of type INT")]
    public void Remote_values_are_taken_only_from_a_sound_file(string? json, int capping, string? reason)
    {
        // The file must be there before Launch, since the fetch is over by the time that returns.
        // A null stands for no file at all.
        if (json is not null)
            File.WriteAllText(Path.Combine(Folder, LocalRemoteConfig.FileName), json);

        Launch(new TrackingManager());

        // The status reaches FetchFinish on failure too, so whoever waits for it can go on;
        // isFetchSuccess tells the two apart.
        Assert.Equal(RemoteFetchStatus.FetchFinish, remote.FetchStatus);
        Assert.Equal(
            (capping, true, reason is null),
            (remote.GetInt("capping"), remote.GetBool("shop"), remote.isFetchSuccess)
        );
        if (reason is not null)
            Assert.Contains(Logged, line => line.Contains(reason));
    }

    /// <summary>
    /// A successful fetch still leaves 7 if activation is refused, and a Pending outcome ends the
    /// fetch as a failure instead of keeping it open.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Success, true, 30, true)]
    [InlineData(FetchOutcome.Success, false, 7, false)]
    [InlineData(FetchOutcome.Throttled, true, 7, false)]
    [InlineData(FetchOutcome.Pending, true, 7, false)]
    [InlineData(FetchOutcome.Error, true, 7, false)]
    public void Only_a_fetch_that_is_activated_counts_as_a_success(
        FetchOutcome outcome,
        bool activates,
        int capping,
        bool isSuccess
    )
    {
        Sim.Provide<IRemoteConfigService>(new Server(outcome, activates));

        Launch(new TrackingManager());

        Assert.Equal(
            (RemoteFetchStatus.FetchFinish, isSuccess, capping),
            (remote.FetchStatus, remote.isFetchSuccess, remote.GetInt("capping"))
        );
    }

    /// <summary>
    /// The message names the entry by its index from 0. The repeated key is reported at the later
    /// entry, and " False " passes in spite of its blanks and capital. An empty message stands for
    /// a valid list.
    /// </summary>
    [Theory]
    [InlineData(" ", "shop", "false", "element 0 : name or default value MUST NOT EMPTY")]
    [InlineData("capping", "shop", " ", "element 1 : name or default value MUST NOT EMPTY")]
    [InlineData("capping", "shop", "yes", "element 1 : default value IS INVALID")]
    [InlineData("capping", "capping", "false", "element 1 : Key is already existed")]
    [InlineData("capping", "shop", " False ", "")]
    public void The_editor_list_is_checked_entry_by_entry(string first, string second, string flag, string message)
    {
        // This is the manager's own list, edited in place. The first entry keeps its default " 7
        // ", so no complaint comes from there.
        var list = remote.remoteConfigData.RemoteConfigList;
        (list[0].key, list[1].key, list[1].defaultValue) = (first, second, flag);

        Assert.Equal(message.Length == 0, RemoteConfigData.IsValidRemoteConfigList(list, out var said));
        Assert.Equal(message, said);
    }

    /// <summary>
    /// The first row adds no time to the 0.1 s of Launch, so a failure must end the wait at once.
    /// The second adds the full timeout, as silence can be told only by waiting.
    /// </summary>
    [Theory]
    [InlineData(TrackerType.Analytics, 0f)]
    [InlineData(TrackerType.SecondAnalytics, RemoteConfigManager.AnalyticsTimeoutSeconds)]
    public void Analytics_that_fails_or_stays_silent_does_not_hang_the_launch(TrackerType tracker, float wait)
    {
        File.WriteAllText(Path.Combine(Folder, ServiceSettings.FileName), """{ "analyticsAvailable": false }""");

        Launch(new TrackingManager { trackerTypes = [tracker] });
        Run(wait);

        Assert.Equal(
            (RemoteFetchStatus.FetchFinish, false, 7),
            (remote.FetchStatus, remote.isFetchSuccess, remote.GetInt("capping"))
        );
    }

    /// <summary>
    /// The first three rows hold a readable "online": false, yet IsOnline must stay true, which
    /// shows that nothing is taken from a file with a fault anywhere in it.
    /// </summary>
    [Theory]
    [InlineData("""{ "online": false, """)]
    [InlineData("""{ "online": false, "failLoads": null }""")]
    [InlineData("""{ "online": false, "placeholders": ["Poster"] }""")]
    [InlineData("""{ "online": "no" }""")]
    public void Bad_service_settings_leave_the_defaults(string json)
    {
        File.WriteAllText(Path.Combine(Folder, ServiceSettings.FileName), json);

        // The simulation was built before the file was written and nothing is launched here, so
        // the settings must be read no earlier than their use.
        Assert.True(Providers.IsOnline);
        Assert.Contains(Logged, line => line.StartsWith("services.json was not used", StringComparison.Ordinal));
    }

    [Fact]
    public void The_journal_keeps_the_newest_lines_within_its_cap()
    {
        Launch(new TrackingManager());
        var path = Path.Combine(Folder, LocalAnalytics.FileName);

        // The events carry a million characters in their long fields alone. They have to outgrow
        // the cap for trimming to show, so a larger cap would need more of them.
        for (var i = 0; i < 200; i++)
            TrackingManager.TrackEvent("long", "text", new string('x', 5000), "number", i);

        // The lower bound makes sure that trimming keeps a good part of the journal and does not
        // start it afresh for each line.
        Assert.InRange(new FileInfo(path).Length, LocalAnalytics.MaxFileBytes / 3, LocalAnalytics.MaxFileBytes);
        // Events are numbered from 0, so 199 is the newest; the closing braces show that its line
        // was written whole.
        Assert.EndsWith("\"number\":199}}", File.ReadLines(path).Last());
    }

    [Fact]
    public void An_unwritable_journal_is_reported_once_and_play_goes_on()
    {
        // A folder that bears the journal's name makes opening the file for writing fail.
        Directory.CreateDirectory(Path.Combine(Folder, LocalAnalytics.FileName));
        Launch(new TrackingManager());

        TrackingManager.TrackEvent("one");
        TrackingManager.TrackEvent("two");

        Assert.Single(Logged, line => line.Contains(LocalAnalytics.FileName));
    }

    [Fact]
    public void Without_consent_only_screen_views_are_recorded()
    {
        Launch(new TrackingManager());

        // Consent is withdrawn only after the launch, so the three calls below are the ones put to
        // the test.
        TrackingManager.SetEnableUserDataCollected(false);
        TrackingManager.TrackEvent("click");
        TrackingManager.TrackUserProperty("is_developer", "false");
        TrackingManager.TrackScreen("menu");

        // Assert.Single fails on none or several entries, so the launch may not leave one behind
        // either.
        Assert.Equal("screen_view", Assert.Single(Providers.Journal.Recent).Name);
    }

    /// <summary>
    /// A failed request is tried once more before the store page opens, and no launch is attempted.
    /// Heard covers the start as well as RateAndReview, so the text does not tell which of them
    /// made a request.
    /// </summary>
    [Theory]
    [InlineData(false, "request launch")]
    [InlineData(true, "request request store")]
    public void A_review_that_cannot_run_opens_the_store_page_once(bool fails, string calls)
    {
        Sim.Provide<IReviewService>(new Store(Heard, fails));
        var review = Place(new AppReviewManager());
        Run(0.1f);

        review.RateAndReview();
        Run(0.1f);

        Assert.Equal(calls, string.Join(' ', Heard));
    }

    /// <summary>
    /// The remote config finishes only once analytics has answered or timed out, so both managers
    /// are needed. The 0.1 s makes six frames, time for queued answers to arrive.
    /// </summary>
    private void Launch(TrackingManager tracking)
    {
        Place(tracking);
        Place(remote);
        Run(0.1f);
    }

    /// <summary>A server that answers every key with 30.</summary>
    private sealed class Server(FetchOutcome outcome, bool activates) : IRemoteConfigService
    {
        /// <summary>
        /// Set by Activate, so a fetch alone does not change what GetValue returns.
        /// </summary>
        private bool isActive;

        public DateTime LastFetchTime => default;
        public DateTime ThrottledUntil => default;

        public void SetDefaults(IReadOnlyList<RemoteConfigEntry> entries, Action completed) =>
            MainThreadQueue.Post(completed);

        public void Fetch(Action<FetchOutcome> completed) => MainThreadQueue.Post(() => completed(outcome));

        public void Activate(Action<bool> completed)
        {
            // The flag is set before the answer is queued, so a callback that reads values at once
            // already gets the new ones.
            isActive = activates;
            MainThreadQueue.Post(() => completed(activates));
        }

        /// <summary>
        /// Before activation this gives 7, the same as the default of "capping".
        /// </summary>
        public string GetValue(string key) => isActive ? "30" : "7";
    }

    /// <summary>
    /// Notes each call in the list it is given, here the test's Heard, and lets both review steps
    /// fail or succeed alike.
    /// </summary>
    private sealed class Store(List<string> calls, bool fails) : IReviewService
    {
        public ServiceOperation RequestReviewFlow() => Call("request");

        public ServiceOperation LaunchReviewFlow() => Call("launch");

        public void OpenStorePage(string applicationId) => calls.Add("store");

        private ServiceOperation Call(string name)
        {
            calls.Add(name);
            return ServiceOperation.EndingNextFrame(fails);
        }
    }
}
