/*
 * Shows the avalanche's obstacles in galleries and its levels through an autopilot. The obstacle
 * shots build meshes and need no launched game, while the others launch, open a level by index and
 * let the pilot play until the wanted state is reached. They carry the game mode in their Shot
 * record; the galleries leave it out.
 */
using Playtest.Modes;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Templates.TheAvalanche;
using Tenfold.Game.MiniGames.Survival.Avalanche;

namespace Playtest.Shots;

/// <summary>Every obstacle of the avalanche, its in-play screen with both bars draining, and its time-up screen.</summary>
internal sealed class TheAvalancheShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Models("town", ObstacleModels.Town, 6),
            Models("planes", ObstacleModels.Planes, 5),
            Models("balls", ObstacleModels.Balls, 4),
            Models("boulders", ObstacleModels.Boulders, 3),
            Models("fruit", ObstacleModels.Fruit, 6),
            new("avalanche-boosters", Boosters, GameType.TheAvalanche),
            new("avalanche-time-up", TimeUp, GameType.TheAvalanche),
            new("avalanche-win", Win, GameType.TheAvalanche),
        ];

    /// <summary>
    /// The meshes are made inside the script, so listing the shots builds none of them.
    /// </summary>
    private static Shot Models(string name, IReadOnlyList<ObstacleModel> models, int columns) =>
        new(
            $"avalanche-obstacles-{name}",
            studio =>
            {
                studio.Gallery(models.Select(model => MeshBuilder.Make(model.Shapes)), columns);
                studio.Capture();
            }
        );

    /// <summary>Into a rocket level with the shield and the slow-down on.</summary>
    private static void Boosters(Studio studio)
    {
        // Plays in two stretches with the booster keys pressed between them, so that the level is
        // under way when they go down and their bars have partly drained by the capture.
        var pilot = Autopilot.Open(studio.Driver.Launch(), GameType.TheAvalanche, 5);
        pilot.Run(9f);
        studio.Driver.Press(Key.Digit1);
        studio.Driver.Press(Key.Digit2);
        pilot.Run(14f);
        studio.Capture();
    }

    /// <summary>The first slope won, with the finish behind the win panel.</summary>
    private static void Win(Studio studio)
    {
        // Level 0 is the first slope. The pilot plays it out, then the script waits for the win
        // panel and gives it 1.5 seconds more.
        Autopilot.Open(studio.Driver.Launch(), GameType.TheAvalanche, 0).Run();
        studio.Driver.WaitUntil(() => studio.Driver.Ui.winPanel.IsVisible());
        studio.Driver.Wait(1.5f);
        studio.Capture();
    }

    private static void TimeUp(Studio studio)
    {
        var pilot = Autopilot.Open(studio.Driver.Launch(), GameType.TheAvalanche, 2);
        // Set before the run, so that the pilot leaves the level unplayed and its time can run
        // out.
        pilot.IsIdle = true;
        pilot.Run(80f);
        studio.Driver.Wait(1f);
        studio.Capture();
    }
}
