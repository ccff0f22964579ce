using Tenfold.Game.Frontend.Shop;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

/// <summary>The shell at its menu, with the steps that the shop, calendar and wheel tests share.</summary>
internal sealed class ShopSteps : IDisposable
{
    public const float WholeVideo = LocalAdNetwork.AdSeconds + 0.5f;

    public ShopSteps(ShellRun? run = null)
    {
        Run = (run ?? new ShellRun()).ToMenu();
        Run.Play(0.3f);
    }

    public ShellRun Run { get; }
    public static UIMainManager Ui => UIMainManager.Instance;
    public static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    public static ShopPanel Shop => Ui.shopPanel;

    public static Button ButtonOf(BaseUI panel, string name) =>
        panel
            .SceneObject.FindAllInChildren<Button>(includeInactive: true)
            .Single(button => button.SceneObject.Name == name);

    /// <summary>The one button of that name that is on show.</summary>
    public static Button Shown(BaseUI panel, string name) =>
        panel
            .SceneObject.FindAllInChildren<Button>()
            .Single(button => button.SceneObject.Name == name && button.SceneObject.IsActiveInHierarchy);

    /// <summary>Two clicks in one frame, as a double click reaches a button.</summary>
    public static void DoubleClick(Button button)
    {
        button.Click();
        button.Click();
    }

    public ShopSteps OpenShop()
    {
        Ui.mainMenuPanel.OnShop();
        Run.Play(0.6f);
        return this;
    }

    public void ChooseTab(BarType tab)
    {
        Shop.barItems[(int)tab].OnSelect();
        Run.Play(0.1f);
    }

    public void Preview(shopItem row)
    {
        row.OnPreview();
        Run.Play(0.1f);
    }

    public void WatchVideo(bool skips = false)
    {
        Run.Play(0.3f);
        if (skips)
            Run.Simulation.Require<LocalAdNetwork>().Skip();
        Run.Play(WholeVideo);
    }

    public void Dispose() => Run.Dispose();
}
