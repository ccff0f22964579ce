using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;

namespace Playtest.Modes;

/// <summary>Climbs the course along the map's winning path, and walks into the goal.</summary>
public sealed class TheLavaAutopilot : LavaPilot
{
    private Vector3 goal;

    public override GameType Mode => GameType.TheLava;
    public override float TimeLimit => 240f;

    protected override LavaPlayer? Player => Driver.Hub.lavaGameController.lavaPlayerController;

    protected override void Begin()
    {
        var map = LavaMapController.Instance;
        Follow(map.pathsDict[0]);
        goal = Driver
            .Simulation.Scenes.FindAll<Collider>()
            .Find(collider => collider.Tag == BuildConstants.Tags.Destination)!
            .Transform.Position;
    }

    protected override void Play() => Walk(goal);
}
