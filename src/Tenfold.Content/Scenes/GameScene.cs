/*
 * Builds the hub with its sun and inputs, the UI root and the shared screens, and offers the modes
 * to the hub without installing them. Build relies on GameManager.Instance, so the game manager
 * must exist before it runs. Offer gathers the tile pictures and leaves one installer per mode;
 * calling that installer runs the mode's Install and attaches the controller it returns to the
 * hub's object. The modes share one ModeSetup, so they write to the same manager, pool and UI.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Modes;
using Tenfold.Content.Screens;
using Tenfold.Content.Screens.Debug;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Screens.NetworkError;
using Tenfold.Content.Screens.Pause;
using Tenfold.Content.Screens.RateUs;
using Tenfold.Content.Screens.Results;
using Tenfold.Content.Screens.Rewards;
using Tenfold.Content.Screens.Settings;
using Tenfold.Content.Screens.Shop;
using Tenfold.Content.Screens.Tutorial;
using Tenfold.Game.Shell.Input;

namespace Tenfold.Content.Scenes;

/// <summary>The scene that stays for the rest of the run: the hub, its light and cameras, and the interface.</summary>
internal static class GameScene
{
    private static readonly Vector3 SunAngles = new(52f, -32f, 0f);

    public static void Build(IReadOnlyList<ModeEntry> modes)
    {
        new SceneObject("TickManager").Add<TickManager>();
        new SceneObject("QuickPoolManager").Add<QuickPoolManager>();
        var hub = new SceneObject("GameController").Add(
            new GameController
            {
                light = BuildSun(),
                _inputSystem = BuildInput<InputSystem>(),
                _inputSystemLavaGame = BuildInput<InputSystemLavaGame>(),
            }
        );
        BuildReader();
        var ui = new SceneObject("UI").Add<UIMainManager>();
        ActorKit.Install(GameManager.Instance.objectPool, hub);
        // Offer comes before BuildInterface, so gameImages is filled by the time the menu is
        // built.
        Offer(modes, new ModeSetup(GameManager.Instance, hub, ui));

        BuildInterface(ui);
    }

    private static void BuildInterface(UIMainManager ui)
    {
        ui.joystickMove = MoveJoystick.Build(ui.SceneObject);
        LoadingScreens.BuildOverlays(ui);
        MenuScreen.Build(ui);
        RewardScreens.Build(ui);
        ResultScreens.Build(ui);
        // Without a descendant named "Coin", the destination falls back to the right side of the
        // bar itself. BarPanel.right is read here, so it must be set before this line runs.
        ui.ParticleAttractorManager.destination =
            ui.BarPanel.right.Transform.FindDescendant("Coin") ?? ui.BarPanel.right.Transform;
        PauseScreen.Build(ui);
        NetworkErrorScreen.Build(ui);
        SettingsScreen.Build(ui);
        RateUsScreen.Build(ui);
        TutorialScreen.Build(ui);
        ShopScreen.Build(ui);
        DailyScreen.Build(ui);
        SpinScreen.Build(ui);
        DebugScreen.Build(ui);
    }

    /// <summary>Off until a level asks for it; the stick follows whichever is on.</summary>
    private static T BuildInput<T>()
        where T : GameplayInput, new()
    {
        var input = new SceneObject(typeof(T).Name).Add<T>();
        input.SceneObject.SetActive(false);
        return input;
    }

    /// <summary>Always on, so that the key caps follow whichever device the player last used, in menus too.</summary>
    private static void BuildReader()
    {
        var reader = new SceneObject(nameof(InputReader)).Add<InputReader>();
        reader.changedInputToGamepad += static () => CapDevice.Current.ShowsPad = true;
        reader.changedInputToMouseAndKeyboard += static () => CapDevice.Current.ShowsPad = false;
    }

    private static Sunlight BuildSun()
    {
        var sun = new SceneObject("Sun").Add<Sunlight>();
        sun.Transform.Angles = SunAngles;
        return sun;
    }

    private static void Offer(IReadOnlyList<ModeEntry> modes, ModeSetup setup)
    {
        LookBook.Wire(setup.Manager.spriteCollection);
        // One picture per GameType, in the order of the enum's values, so a picture's position
        // follows its type's place in that order. A type without an entry in modes still gets its
        // slot, through TilePictures.For.
        setup.Manager.spriteCollection.gameImages =
        [
            .. Enum.GetValues<GameType>()
                .Select(type => modes.FirstOrDefault(mode => mode.Type == type)?.TilePicture ?? TilePictures.For(type)),
        ];
        // The loop variable is new on each pass, so each lambda keeps its own mode. Install waits
        // until the lambda is called, which keeps its table reads and templates out of the launch.
        foreach (var mode in modes)
            setup.Hub.installers.Add(mode.Type, () => setup.Hub.SceneObject.Add(mode.Install(setup)));
    }
}
