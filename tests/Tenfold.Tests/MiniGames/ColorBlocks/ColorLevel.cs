/*
 * Launches a game, opens one row of a colour mode and hands tests the driver and autopilot to
 * steer it with; disposing it disposes the driver.
 */
using Playtest.Driving;
using Playtest.Modes;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Tests.MiniGames.ColorBlocks;

/// <summary>A launched game with a colour level open, its grid laid out and its bots taken.</summary>
internal sealed class ColorLevel : IDisposable
{
    public ColorLevel(
        GameType mode,
        int row = 0,
        Action<GameManager>? tamper = null,
        int seed = 1,
        int frameRate = GameDriver.DefaultFrameRate
    )
    {
        Driver = new GameDriver(seed, frameRate).Launch();
        Driver.Hub.ModeOf(mode);
        // Tampering comes before the level opens, so that the map is built from the changed tables
        // or palette.
        tamper?.Invoke(GameManager.Instance);
        Pilot = Autopilot.Open(Driver, mode, row);
        // The constructor returns only once the player is active, so tests may use it at once.
        Driver.WaitUntil(() => Driver.Hub._playerController is { SceneObject.IsActive: true });
    }

    public GameDriver Driver { get; }
    public Autopilot Pilot { get; }
    public ObjectPool Pool => GameManager.Instance.objectPool;

    public static int Count(List<ColumInfo> columns, Predicate<int> isCounted) =>
        columns.Sum(column => column.colums.Count(code => isCounted(code)));

    public static int Parked(Template template) => Tarnwick.Core.Runtime.Pool.QuickPoolManager.GetPool(template).Cached;

    public void Dispose() => Driver.Dispose();
}
