using Tenfold.Game.Frontend.Menu;

namespace Tenfold.Game.Frontend;

/// <summary>The root of the interface, through which every panel is reached. Features add theirs in partial files.</summary>
public sealed partial class UIMainManager : UIManagerSingleton<UIMainManager>
{
    [Wired]
    public Joystick joystickMove = null!;

    [Wired]
    public LoadingBgPanel loadingBgPanel = null!;

    [Wired]
    public LoadingAdsPanel loadingAdsPanel = null!;

    public override void Init()
    {
        base.Init();
        TrackingManager.TrackEvent("game_loading", "result", "success");
    }

    public void JoyStick(bool isShow) => joystickMove.SetObjectActive(isShow);

    public void ActiveJoyStick(bool isActive) => JoyStick(isActive);

    /// <summary>Nothing points at the screen any more; the mini-games still call it.</summary>
    public void SetTutorialHand() { }

    /// <summary>Clears the screen for a level.</summary>
    public void HideMenu() => mainMenuPanel.Hide();

    protected override void OnEnable()
    {
        joystickMove.Pressed += OnPointerDownCallback;
        joystickMove.Released += OnPointerUpCallback;
    }

    protected override void OnDisable()
    {
        joystickMove.Pressed -= OnPointerDownCallback;
        joystickMove.Released -= OnPointerUpCallback;
    }

    protected override void OnStart()
    {
        AdManager.Instance.ShowAppOpenAds(AdManager.NoPlacement);
        JoyStick(false);
        mainMenuPanel.Show();
        AdsBreakPanel.CoolDown(0);
    }

    protected override void OnFrame() => CheckNetwork();

    /// <summary>The error panel itself knows whether the configuration asks for the check, and shows only once.</summary>
    private void CheckNetwork()
    {
        if (Providers.IsOnline)
            HideNetworkError();
        else
            ShowNetworkError();
    }

    private void ShowNetworkError() => networkErrorPanel.SetShow();

    private void HideNetworkError() => networkErrorPanel.SetHide();

    private static void OnPointerDownCallback() => EventManager.Instance.Raise(new JoystickPoiterDownEvent());

    private static void OnPointerUpCallback() => EventManager.Instance.Raise(new JoystickPoiterUpEvent());
}
