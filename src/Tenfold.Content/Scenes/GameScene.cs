using Tenfold.Content.Actors;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Modes;
using Tenfold.Content.Screens;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Screens.Results;
using Tenfold.Content.Screens.Rewards;

namespace Tenfold.Content.Scenes;

/// <summary>The scene that stays for the rest of the run: the hub, its light and cameras, and the interface.</summary>
internal static class GameScene
{
    private static readonly Vector3 SunAngles = new(52f, -32f, 0f);

    public static void Build(IReadOnlyList<ModeEntry> modes)
    {
        new SceneObject("TickManager").Add<TickManager>();
        new SceneObject("QuickPoolManager").Add<QuickPoolManager>();
        var hub = new SceneObject("GameController").Add(new GameController { light = BuildSun() });
        var ui = new SceneObject("UI").Add<UIMainManager>();
        ActorKit.Install(GameManager.Instance.objectPool, hub);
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
        ui.ParticleAttractorManager.destination =
            ui.BarPanel.right.Transform.FindDescendant("Coin") ?? ui.BarPanel.right.Transform;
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
        setup.Manager.spriteCollection.gameImages =
        [
            .. Enum.GetValues<GameType>()
                .Select(type => modes.FirstOrDefault(mode => mode.Type == type)?.TilePicture ?? TilePictures.For(type)),
        ];
        foreach (var mode in modes)
            setup.Hub.installers.Add(mode.Type, () => setup.Hub.SceneObject.Add(mode.Install(setup)));
    }
}
