using Tenfold.Game.Actors.Soldiers;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Playtest.Modes;

/// <summary>
/// Gathers the nearest items, a few at a time, and carries them into the zone, running from monsters that come near.
/// Its rows are those of both level tables, the first table's before the fourth's.
/// </summary>
public sealed class PrismPalAutopilot : Autopilot
{
    private const int FirstTable = 1;
    private const int FourthTable = 4;
    private const int LoadSize = 3;
    private const float DangerRange = 5.5f;
    private const float FlyerRange = 6.5f;
    private const float PanicPush = 0.0001f;
    private const float GoalPull = 0.4f;
    private const float PushWeight = 4f;

    public override GameType Mode => GameType.PrismPal;

    private static RaibowMapController Map => RaibowMapController.Instance;
    private static GameController Hub => GameController.Instance;

    protected override int RowsIn(MiniGameParent mode) => FirstRows + Rows(FourthTable);

    protected override int Prepare(Playtest.Driving.GameDriver driver, int row)
    {
        driver.Hub.ModeOf(Mode);
        var config = GameManager.Instance.gameConfig;
        config.rainbow_levelData = row < FirstRows ? FirstTable : FourthTable;
        return row < FirstRows ? row : row - FirstRows;
    }

    protected override void Begin()
    {
        Driver.WaitUntil(() => RaibowMapController.Instance.Exists() && Map.levelData is not null);
        if (Driver.TryWaitUntil(() => Driver.Buttons.Exists(button => button.Name == "Got it"), 3f))
            Driver.Click("Got it");
    }

    protected override void Play()
    {
        if (Hub._playerController is not { } player || !RaibowMapController.Instance.Exists())
            return;
        var at = player.Transform.Position;
        var push = Threat(at);
        var carried = player.objectTargets.Count;
        var item = NearestFreeItem(at);
        var goal = carried >= LoadSize || (carried > 0 && item is null) ? Map.gridController.Transform.Position : item;
        if (push.LengthSquared() > PanicPush)
            Steer((goal is { } aim ? (aim - at).Flat().Normalized() * GoalPull : Vector3.Zero) + push * PushWeight);
        else if (goal is { } target)
            FollowPath(at, target, 0.2f);
        else
            Steer(Vector3.Zero);
    }

    private static int FirstRows => Rows(FirstTable);

    private static int Rows(int key) => GameManager.Instance.raibowLevelDataDict[key].rawLevelRaibows.Count;

    private static Vector3? NearestFreeItem(Vector3 at)
    {
        Vector3? best = null;
        var bestDistance = float.MaxValue;
        foreach (var target in Map.objectTargets)
        {
            var distance = Vector3.Distance(at, target.Transform.Position);
            if (target.IsFree && distance < bestDistance)
                (best, bestDistance) = (target.Transform.Position, distance);
        }
        return best;
    }

    /// <summary>Away from every monster near enough to worry about, the nearer the harder.</summary>
    private static Vector3 Threat(Vector3 at)
    {
        var push = Vector3.Zero;
        foreach (Soldier soldier in Map.soliders)
            push += Away(at, soldier.Transform.Position, DangerRange);
        foreach (var flyer in Map.monsterYellows)
        {
            if (flyer.enemyVisionCustom is not { } cone)
                continue;
            var sight = cone.Transform.Position + cone.Transform.Forward * (cone.range / 2f);
            push += Away(at, sight, FlyerRange) * 1.5f;
        }
        return push;
    }

    private static Vector3 Away(Vector3 at, Vector3 from, float range)
    {
        var gap = (at - from).Flat();
        var distance = gap.Length();
        return distance >= range || distance == 0f ? Vector3.Zero : gap / distance * (1f - distance / range);
    }
}
