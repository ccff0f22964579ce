using System.Text.Json.Nodes;
using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;

namespace Playtest.Modes;

/// <summary>
/// Climbs the course along the map's winning path, and walks into the goal. It notes when play began, when the lava
/// warning first showed and how far below the player the lava was at the end.
/// </summary>
public sealed class TheLavaAutopilot : LavaPilot
{
    private Vector3 goal;
    private float? playFrom;
    private float? warnedAt;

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

    protected override void Watch()
    {
        if (playFrom is null && !Driver.Ui.countDownStartPanel.IsVisible())
            playFrom = Seconds;
        if (warnedAt is null && Driver.Ui.inGameLavaPanel.warning.IsActiveInHierarchy)
            warnedAt = Seconds;
    }

    protected override void Note(JsonObject notes)
    {
        if (playFrom is not { } start)
            return;
        notes["warnedAfter"] = warnedAt is { } warned ? MathF.Round(warned - start, 1) : null;
        var lava = Driver.Simulation.Scenes.FindAll<Lava>();
        if (Player is { } player && lava.Count > 0)
            notes["lavaBelow"] = MathF.Round(player.Transform.Position.Y - lava[0].Transform.Position.Y, 1);
    }
}
