using Tenfold.Game.Actors.Markers;
using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava2;

namespace Playtest.Modes;

/// <summary>Takes the nearest of the arena's routes up to high ground, and waits there for the floor lava to pass.</summary>
public sealed class TheLava2Autopilot : LavaPilot
{
    public override GameType Mode => GameType.TheLava2;
    public override float TimeLimit => 120f;

    protected override LavaPlayer? Player => Driver.Hub.lava2GameController.lavaPlayerController;

    protected override void Begin()
    {
        var map = Lava2MapController.Instance;
        var start = map.posSpawnPlayer.Position;
        var routes = map.pathsDict.Values.Concat(map.pathsJumpDict.Values);
        Follow(routes.MinBy(route => Vector3.Distance(route[0].Transform.Position, start))!);
        // The first arena explains itself and stands still until the player has read it.
        if (Driver.Profile.GetGameLevel(GameType.TheLava2) == 0)
            Driver.Click("Got it");
    }

    protected override void Play() => Walk();
}
