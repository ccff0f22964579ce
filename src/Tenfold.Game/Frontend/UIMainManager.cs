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

    /// <summary>Clears the screen for a level.</summary>
    public void HideMenu() { }

    /// <summary>The steps that every mini-game's way home shares, once its own panels are closed.</summary>
    public void ReturnToMenu()
    {
        JoyStick(false);
    }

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
        ReturnToMenu();
    }

    private static void OnPointerDownCallback() => EventManager.Instance.Raise(new JoystickPoiterDownEvent());

    private static void OnPointerUpCallback() => EventManager.Instance.Raise(new JoystickPoiterUpEvent());
}
