namespace Tenfold.Game.Frontend.Debug;

/// <summary>
/// The in-game options console for development and recording: hide the banner, the interface or the joystick, add
/// gold, switch levels and choose the rainbow map's kinds. It is offered in a debug build, or when the configuration
/// asks for it; the values start afresh at every launch.
/// </summary>
public sealed class DebugOptionsPanel : BaseUI
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    /// <summary>The steps of the gold amount's buttons.</summary>
    public const int GoldStep = 100;

    /// <summary>The console's texts, refreshed after every change.</summary>
    public Action? Changed;

    public bool isHideBanner;
    public bool isHideUI;
    public bool isHideJoyStick;
    public int gold;
    public EnemyRainbow enemy;
    public PlayerRainbow player;

    /// <summary>The in-play panels that the hide-the-interface option fades; each mini-game adds its own.</summary>
    public List<SceneObject> hideableHuds = [];

    private static UIMainManager Ui => UIMainManager.Instance;

    public static bool IsOffered => IsDebugBuild || GameManager.Instance.gameConfig.debug_options;

    public void Toggle()
    {
        if (IsVisible())
            Hide();
        else if (IsOffered)
            Show();
    }

    public void Is_Hide_Banner(bool value)
    {
        isHideBanner = value;
        if (value)
            AdManager.Instance.HideBanner();
        else
            AdManager.Instance.ShowBanner();
        Changed?.Invoke();
    }

    /// <summary>The gold bar, and the panels of play that have registered with <see cref="hideableHuds"/>.</summary>
    public void Is_Hide_UI(bool value)
    {
        isHideUI = HackManager.Instance.isHideUI = value;
        HackManager.SetShown(Ui.BarPanel.SceneObject, !value);
        foreach (var hud in hideableHuds)
            HackManager.SetShown(hud, !value);
        Changed?.Invoke();
    }

    /// <summary>Adds a panel of play, built when its mode is first installed, already faded if the option is on.</summary>
    public void AddHideable(BaseUI hud)
    {
        hideableHuds.Add(hud.SceneObject);
        HackManager.SetShown(hud.SceneObject, !isHideUI);
    }

    public void Is_Hide_JoyStick(bool value)
    {
        isHideJoyStick = HackManager.Instance.isHideJoinStick = value;
        HackManager.SetShown(Ui.joystickMove.SceneObject, !value);
        Changed?.Invoke();
    }

    public void ChangeAmount(int steps)
    {
        gold += steps * GoldStep;
        Changed?.Invoke();
    }

    /// <summary>A negative amount spends, but never more than the purse holds.</summary>
    public void Add_Gold()
    {
        var profile = GameManager.Instance.PlayerProfile;
        profile.ChangeGold(Math.Max(gold, -profile.Gold));
    }

    public void NextEnemy()
    {
        enemy = Next(enemy);
        Changed?.Invoke();
    }

    public void NextPlayer()
    {
        player = Next(player);
        Changed?.Invoke();
    }

    public void Select() => HackManager.Instance.enemy = enemy;

    public void SetPlayer()
    {
        HackManager.Instance.player = player;
        Log.Info(player.ToString());
    }

    public void NextLevel() => GameController.Instance.NextLevel();

    public void PreviousLevel() => GameController.Instance.PreviousLevel();

    private static T Next<T>(T value)
        where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        return all[(Array.IndexOf(all, value) + 1) % all.Length];
    }
}
