using Tenfold.Content.Maps.Lava;
using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;
using Tenfold.Game.MiniGames.Survival.TheLava2;

namespace Playtest.Shots;

/// <summary>Every lava map with its lava rising and its bots under way: the whole map, then the bots up close.</summary>
internal sealed class LavaMapShots : IShotSet
{
    private const float EntrySeconds = 1.6f;
    private const float RunSeconds = 9f;

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable
                .Range(1, LavaCourses.Count)
                .Select(number =>
                    Shot(
                        GameType.TheLava,
                        number,
                        $"{LavaMapScenes.ClimbPrefix}{number}",
                        LavaMapScenes.Climbs[number - 1]
                    )
                ),
            .. Enumerable
                .Range(1, LavaArenas.Count)
                .Select(number =>
                    Shot(
                        GameType.TheLava2,
                        number,
                        $"{LavaMapScenes.ArenaPrefix}{number}",
                        LavaMapScenes.Arenas[number - 1]
                    )
                ),
            new("lava-tags-in-a-queue", Queue, GameType.TheLava),
        ];

    /// <summary>The bots one behind another ahead of the player, whose name tags would meet on the screen.</summary>
    private static void Queue(Studio studio)
    {
        const float Gap = 0.9f,
            CountDownSeconds = 6.5f;
        var driver = studio.Driver;
        Playtest.Modes.Autopilot.Open(driver.Launch(), GameType.TheLava, 0);
        driver.WaitUntil(() =>
            LavaMapController.Instance is { bots.Count: > 0 } map
            && map.bots.TrueForAll(bot => bot.SceneObject.IsActiveInHierarchy)
            && Camera.Main?.Focus is not null
        );
        driver.Wait(CountDownSeconds);
        var player = Camera.Main!.Focus!.Position;
        var ahead = Camera.Main!.Transform.Forward.Flat().Normalized();
        var bots = LavaMapController.Instance.bots;
        for (var i = 0; i < bots.Count; i++)
            bots[i].Transform.Position =
                player + ahead * (3f + i * Gap) + Vector3.Cross(ahead, Vector3.UnitY) * (2f + i * 0.25f);
        driver.Step();
        studio.Capture();
    }

    private static Shot Shot(GameType mode, int number, string map, Action build) =>
        new($"lava-{map}", studio => Show(studio, mode, number, map, build), mode);

    private static void Show(Studio studio, GameType mode, int number, string map, Action build)
    {
        var driver = studio.Driver.Launch();
        // The map is the picture: the menu that the launch shows would stand in front of it.
        driver.Ui.HideMenu();
        // Roaming bots ask the map of the running mode for their places.
        driver.Hub._gameType = mode;
        // Each map under its own sky: the tables say which levels are played by day.
        LavaTables.Fill(GameManager.Instance);
        driver.Profile.SetThemeLevel(mode, number - 1);
        driver.Simulation.Scenes.Register(map, build);
        driver.Simulation.Scenes.LoadAdditive(map);
        driver.Wait(EntrySeconds);
        driver.Hub.SetGameState(GameState.InGame);
        var bots = StartBots();
        driver.Wait(RunSeconds);

        var solids = Bounds.Empty;
        foreach (var collider in driver.Simulation.Scenes.FindAll<Collider>())
        {
            if (collider is { IsTrigger: false, Body: null })
                solids = solids.Including(collider.Bounds);
        }
        studio.Frame(solids, yaw: 20f, pitch: 38f, fieldOfView: 45f);
        studio.Capture("whole");

        var crowd = bots.Where(bot => !bot.IsDie()).Select(bot => bot.Transform.Position).DefaultIfEmpty().ToList();
        var middle = crowd.Aggregate(Vector3.Zero, (sum, at) => sum + at) / crowd.Count;
        studio.Look(middle + new Vector3(-4f, 5f, -9f), middle + Vector3.UnitY, 55f);
        studio.Capture("bots");
    }

    private static List<BotLava> StartBots()
    {
        if (LavaMapController.Instance.Exists() && LavaMapController.Instance.SceneObject.IsActiveInHierarchy)
        {
            LavaMapController.Instance.GameStartAction();
            return LavaMapController.Instance.bots;
        }
        Lava2MapController.Instance.GameStartAction();
        return Lava2MapController.Instance.bots;
    }
}
