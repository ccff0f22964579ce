using Tenfold.Content.Modes;
using Tenfold.Content.Scenes;

namespace Tenfold.Content;

/// <summary>The whole game, for a host or a test to run.</summary>
public static class TenfoldGame
{
    /// <summary>Registers the scenes and asks for the boot scene; the launch runs as the simulation is stepped.</summary>
    public static void Start(Simulation simulation) => Start(simulation, ModeTable.All);

    public static void Start(Simulation simulation, IReadOnlyList<ModeEntry> modes)
    {
        simulation.Scenes.Register(BuildConstants.Scenes.Loading, BootScene.Build);
        simulation.Scenes.Register(BuildConstants.Scenes.GamePlayMain, () => GameScene.Build(modes));
        simulation.Scenes.Load(BuildConstants.Scenes.Loading);
    }
}
