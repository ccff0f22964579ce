using Tenfold.Game.Frontend.Results;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

/// <summary>A level of the bare mode with the steps that the result panels' tests share.</summary>
internal sealed class ResultSteps : IDisposable
{
    public const float WholeVideo = LocalAdNetwork.AdSeconds + 0.3f;

    public ResultSteps()
    {
        Run = new ShellRun(services: ShellRun.WithInterstitials).ToMenu();
        // Interstitials may show at any moment and from the first profile level, so that each request is seen.
        var ads = AdManager.Instance.adsConfig;
        (ads.interAdsIntervalTime, ads.interAfterRewardTime) = (0f, 0f);
        AdManager.Instance.ResetAdsParameter();
        GameManager.Instance.gameConfig.inter_start_level = 0;
    }

    public ShellRun Run { get; }
    public static UIMainManager Ui => UIMainManager.Instance;
    public static GameController Hub => GameController.Instance;
    public static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    /// <summary>The parameters of each analytics event of this name, oldest first.</summary>
    public static List<IReadOnlyDictionary<string, object>> Events(string name) =>
        [.. Providers.Journal.Recent.Where(record => record.Name == name).Select(record => record.Parameters)];

    public static List<string> Placements(string name) =>
        [.. Events(name).Select(parameters => (string)parameters["game_mode"])];

    /// <summary>The placements of the ads that were shown since the launch's app-open ad, oldest first.</summary>
    public static List<string> AdsShown =>
        [
            .. Events("ad_revenue")
                .Select(parameters => parameters["placement"].ToString()!)
                .Where(placement => placement != AdManager.NoPlacement),
        ];

    public ResultSteps StartLevel(int level = 0)
    {
        Profile.SetThemeLevel(ShellRun.ModeType, level);
        Hub.LoadLevel(ShellRun.ModeType);
        Run.ToLevel().Play(1f);
        return this;
    }

    public static void Win() => EventManager.Instance.Raise(new GameWinEvent());

    public static void Die() => EventManager.Instance.Raise(new PlayerDieEvent());

    public ResultSteps WaitForPanel(BaseUI panel)
    {
        Run.Until(panel.IsVisible, seconds: 4f);
        Run.Play(0.5f);
        return this;
    }

    public static Button ButtonOf(BaseUI panel, string name) =>
        panel
            .SceneObject.FindAllInChildren<Button>(includeInactive: true)
            .Single(button => button.SceneObject.Name == name);

    /// <summary>Clicks a button twice in one frame, as a double click reaches it.</summary>
    public static void DoubleClick(BaseUI panel, string name)
    {
        var button = ButtonOf(panel, name);
        button.Click();
        button.Click();
    }

    public void WatchVideo(bool skips = false)
    {
        Run.Play(0.5f);
        if (skips)
            Run.Simulation.Require<LocalAdNetwork>().Skip();
        Run.Play(WholeVideo);
    }

    public void GoHome()
    {
        Hub.OnHome();
        Run.Play(1f);
    }

    public void Dispose() => Run.Dispose();
}
